namespace Stonewake.Desktop;

/// <summary>One shader file, compiled on demand for any mix of features. Each defines its name in capitals.</summary>
internal sealed class ProgramFamily<TFeatures>(string file) where TFeatures : struct, Enum
{
    private readonly Dictionary<TFeatures, GpuProgram> programs = [];

    public GpuProgram this[TFeatures features] =>
        programs.TryGetValue(features, out GpuProgram? program) ? program : programs[features] = Compile(features);

    private GpuProgram Compile(TFeatures features) => new(file,
        from each in Enum.GetValues<TFeatures>() where features.HasFlag(each) select $"{each}".ToUpperInvariant());
}
