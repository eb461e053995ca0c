namespace Stonewake.Engine;

/// <summary>What a state plays: one clip, or several that a float parameter decides between.</summary>
public abstract class Motion
{
    public abstract IEnumerable<Clip> Clips { get; }

    internal virtual IEnumerable<string> ParameterNames => [];

    /// <summary>Mixes the two motions on either side of the parameter's value, in step. Blends may nest.</summary>
    public static Motion Blend(string parameter, params (float At, Motion Motion)[] options) =>
        new Blended(parameter, options);

    /// <summary>Plays the motion nearest to the parameter's value as the state is entered, and keeps to it.</summary>
    public static Motion Choice(string parameter, params (float At, Motion Motion)[] options) =>
        new Chosen(parameter, options);

    internal virtual Motion Enter(Parameters parameters) => this;

    /// <summary>Adds the clips that play now, with weights that sum to the given one.</summary>
    internal abstract void Weigh(Parameters parameters, float weight, List<(Clip, float)> mix);

    private class Blended(string parameter, (float At, Motion Motion)[] options) : Motion
    {
        private readonly (float At, Motion Motion)[] options = [.. options.OrderBy(option => option.At)];

        public override IEnumerable<Clip> Clips => options.SelectMany(option => option.Motion.Clips);

        internal override IEnumerable<string> ParameterNames =>
            options.SelectMany(option => option.Motion.ParameterNames).Prepend(parameter);

        internal override void Weigh(Parameters parameters, float weight, List<(Clip, float)> mix)
        {
            var (below, above, share) = Neighbours(parameters);
            if (share < 1) below.Weigh(parameters, weight * (1 - share), mix);
            if (share > 0) above.Weigh(parameters, weight * share, mix);
        }

        protected (Motion Below, Motion Above, float Share) Neighbours(Parameters parameters)
        {
            float value = parameters[parameter];
            int above = 0;
            while (above < options.Length - 1 && options[above].At < value) above++;

            var (low, high) = (options[Math.Max(above - 1, 0)], options[above]);
            return (low.Motion, high.Motion, Maths.Progress(low.At, high.At, value));
        }
    }

    private sealed class Chosen(string parameter, (float At, Motion Motion)[] options) : Blended(parameter, options)
    {
        internal override Motion Enter(Parameters parameters)
        {
            var (below, above, share) = Neighbours(parameters);
            return (share < 0.5f ? below : above).Enter(parameters);
        }
    }
}
