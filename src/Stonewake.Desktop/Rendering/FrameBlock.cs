using System.Runtime.CompilerServices;

namespace Stonewake.Desktop;

/// <summary>What every shader may read about the picture in hand; it mirrors the block in common.glsl.</summary>
internal sealed unsafe class FrameBlock
{
    private const int MaxLights = 8;

    /// <summary>Where the shaders' clock starts again, before it loses precision.</summary>
    private const double ClockPeriod = 3600;

    private readonly uint buffer = Gl.Make(Gl.GenBuffers);
    private readonly List<(float Weight, Light Light)> ranked = [];

    public void Upload(View view, List<Light> lights, ShadowPass shadows)
    {
        Atmosphere air = Atmosphere.Current;
        Vector3 moon = Rotations.FromEuler(-air.MoonHeight, air.MoonYaw, 0) * Vector3.UnitZ;
        Vector3 fill = (view.Up * 0.55f - view.Forward - view.Right * 0.55f).Normalized;
        Values values = new()
        {
            ToClip = view.ToClip,
            ToSceneryShadow = shadows.ToSceneryMap,
            ToFigureShadow = shadows.ToFigureMap,
            Eye = new Vector4(view.Position, (float)(Time.Now % ClockPeriod)),
            ToMoonlight = new Vector4(ShadowPass.ToMoonlight, 0),
            ToFill = new Vector4(fill, 0),
            ToMoon = new Vector4(moon, air.MoonSize * Maths.ToRadians),
            Moonlight = Linear(air.Moonlight),
            Ambient = Linear(Atmosphere.Ambient),
            Fog = air.Fog.ToVector(),
            FogShape = new Vector4(1 / air.FogDistance, 1 / air.FogHeight, view.Camera.Floor, 0),
        };

        ChooseLights(view, lights, ref values);
        Gl.BindBufferBase(Gl.UniformBuffer, 0, buffer);
        Gl.BufferData(Gl.UniformBuffer, sizeof(Values), &values, Gl.StreamDraw);
    }

    /// <summary>Light adds up in proportion only once the screen's curve, near enough a square, is taken off.</summary>
    private static Vector4 Linear(Colour colour) => (colour * colour).ToVector();

    private void ChooseLights(View view, List<Light> lights, ref Values values)
    {
        ranked.Clear();
        foreach (Light light in lights)
        {
            if (light.CurrentIntensity <= 0 || !view.Sees(light.Position, light.Range)) continue;

            ranked.Add((light.Range / (4 + light.Position.DistanceTo(view.Position)), light));
        }

        ranked.Sort(static (a, b) => b.Weight.CompareTo(a.Weight));
        float firstLeftOut = ranked.Count > MaxLights ? ranked[MaxLights].Weight : 0;
        for (int i = 0; i < Math.Min(MaxLights, ranked.Count); i++)
        {
            // A light dims as it nears the cut, so that none is seen to go out.
            (float weight, Light light) = ranked[i];
            float share = Maths.Clamp01((1 - firstLeftOut / weight) * 6);
            values.LightPlaces[i] = new Vector4(light.Position, 1 / (light.Range * light.Range));
            values.LightColours[i] = Linear(light.Colour) * light.CurrentIntensity * share;
        }
    }

    [InlineArray(MaxLights)]
    private struct PerLight
    {
        private Vector4 first;
    }

    private struct Values
    {
        public Matrix4x4 ToClip, ToSceneryShadow, ToFigureShadow;
        public Vector4 Eye, ToMoonlight, ToFill, ToMoon, Moonlight, Ambient, Fog, FogShape;
        public PerLight LightPlaces, LightColours;
    }
}
