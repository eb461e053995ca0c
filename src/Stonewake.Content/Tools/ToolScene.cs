using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>What the scenes of the developer tools have in common. The game itself registers none of them.</summary>
internal static class ToolScene
{
    public static SceneObject Arena() => Template.At(TemplatePath.BaseArena).Build();

    public static void Open(string name, Func<IEnumerable<SceneObject>> assemble)
    {
        World.RegisterScene(name, assemble);
        World.LoadScene(name);
    }

    /// <summary>The camera that the scene is seen and heard through.</summary>
    public static Camera Eye(Vector3 position, Vector3 aim)
    {
        var eye = new SceneObject("Camera") { LocalPosition = position };
        eye.LookAt(aim);
        eye.Add<SoundListener>();
        return eye.Add(new Camera { IsMain = true, LayerMask = Layers.Visible });
    }

    /// <summary>A panel whose contents begin 64 down, under a heading.</summary>
    public static SceneObject TitledPanel(this SceneObject canvas, string title, Place place)
    {
        SceneObject panel = canvas.Panel(place);
        panel.Text(title, TextStyle.Heading, At.Row(20, 32, margin: 30));
        return panel;
    }

    /// <summary>The mark of a list's chosen cell, hidden.</summary>
    public static UiImage Highlight(this Button cell)
    {
        UiImage frame = cell.Face.Image(Art.Frame, At.Fill());
        frame.Owner.Hidden().Image(Art.Fade, At.Fill(2), Palette.Gold.At(0.2f));
        return frame;
    }
}
