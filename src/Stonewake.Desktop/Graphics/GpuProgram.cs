using System.Text;
using Raylib_cs;

namespace Stonewake.Desktop;

/// <summary>
/// A compiled shader. Its file under Shaders holds both stages, told apart by whether VERTEX is defined, and is read
/// after common.glsl. Features are compiled in by name, because a software rasteriser runs both sides of every branch.
/// </summary>
internal sealed unsafe class GpuProgram
{
    private readonly uint name;
    private readonly Dictionary<string, int> locations = [];

    public GpuProgram(string file, params IEnumerable<string> features)
    {
        string source = string.Concat(features.Select(each => $"#define {each}\n")) + Read("common") + Read(file);
        name = Raylib.LoadShaderFromMemory($"#version 330\n#define VERTEX\n{source}", $"#version 330\n{source}").Id;
        if (name == 0 || name == Rlgl.GetShaderIdDefault()) Log.Error($"The shader \"{file}\" does not compile.");

        Use();
        foreach (Sampler sampler in Enum.GetValues<Sampler>()) Gl.Uniform1i(Locate($"the{sampler}"), (int)sampler);
    }

    public void Use() => Gl.UseProgram(name);

    public void Set(string uniform, Vector4 value) => Gl.Uniform4fv(Locate(uniform), 1, &value);

    public void Set(string uniform, Matrix4x4 value) => Gl.UniformMatrix4fv(Locate(uniform), 1, 0, &value);

    public void Set(string uniform, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values) Gl.Uniform4fv(Locate(uniform), values.Length, first);
    }

    private static string Read(string file)
    {
        using StreamReader reader = new(typeof(GpuProgram).Assembly.GetManifestResourceStream($"{file}.glsl")!);
        return reader.ReadToEnd();
    }

    private int Locate(string uniform)
    {
        if (locations.TryGetValue(uniform, out int location)) return location;

        fixed (byte* text = Encoding.ASCII.GetBytes(uniform + '\0'))
        {
            return locations[uniform] = Gl.GetUniformLocation(name, text);
        }
    }
}
