namespace Stonewake.Engine;

/// <summary>
/// Synthesises sounds on a thread of its own: those that are already playing first, then the shortest.
/// </summary>
internal sealed class SoundStudio
{
    private readonly PriorityQueue<Sound, float> orders = new();
    private bool isWorking;

    public void Order(Sound sound) => Enqueue(sound, priority: sound.Length);

    public void Rush(Sound sound) => Enqueue(sound, priority: -1 / (1 + sound.Length));

    private void Enqueue(Sound sound, float priority)
    {
        lock (orders)
        {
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
                sound.Synthesise();
            }
            catch (Exception fault)
            {
                Log.Error($"The sound \"{sound}\" could not be made: {fault}");
            }
        }
    }

    private Sound? TakeOrder()
    {
        lock (orders)
        {
            isWorking = orders.TryDequeue(out Sound? sound, out _);
            return sound;
        }
    }
}
