namespace Stonewake.Engine;

/// <summary>
/// Synthesises sounds on a thread of its own: those that are already playing first, then the shortest. Beyond its
/// budget it forgets what has been unwanted for longest, which is simply made again if it is ever asked for.
/// </summary>
internal sealed class SoundStudio(long budgetBytes)
{
    private readonly Lock gate = new();
    private readonly PriorityQueue<Sound, float> orders = new();

    /// <summary>What it has made, with the most recently wanted last.</summary>
    private readonly List<Sound> shelf = [];

    private volatile bool isWorking;

    public bool IsWorking => isWorking;

    public void Order(Sound sound) => Want(sound, priority: sound.Length);

    public void Rush(Sound sound) => Want(sound, priority: -1 / (1 + sound.Length));

    private void Want(Sound sound, float priority)
    {
        lock (gate)
        {
            if (shelf.Remove(sound)) shelf.Add(sound);
            if (sound.IsReady) return;

            orders.Enqueue(sound, priority);
            if (isWorking) return;

            isWorking = true;
            new Thread(Work) { IsBackground = true, Name = "Sound studio" }.Start();
        }
    }

    private void Work()
    {
        while (TakeOrder() is { } sound)
        {
            try
            {
                if (!sound.IsReady) Shelve(sound, sound.Synthesise());
            }
            catch (Exception fault)
            {
                Log.Error($"The sound \"{sound}\" could not be made: {fault}");
            }
        }
    }

    private Sound? TakeOrder()
    {
        lock (gate)
        {
            isWorking = orders.TryDequeue(out Sound? sound, out _);
            return sound;
        }
    }

    private void Shelve(Sound sound, Samples samples)
    {
        lock (gate)
        {
            while (shelf.Count > 0 && shelf.Sum(kept => (long)kept.Finished!.Bytes) + samples.Bytes > budgetBytes)
            {
                shelf[0].Finished = null;
                shelf.RemoveAt(0);
            }

            shelf.Add(sound);
            sound.Finished = samples;
        }
    }
}
