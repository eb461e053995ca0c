/*
 * Checks when a stone turns see-through because it hides a figure or stands close to the camera.
 * Each case puts one figure in the tested place, aims a View, gathers the solids and lets
 * GivingWay.Apply set their opacity. The stone is gathered last, so it is the final entry, and the
 * figures before it must stay opaque.
 */
using Stonewake.Desktop;

namespace Stonewake.Tests;

/// <summary>A stone 8 high and 1.2 wide at the origin, seen by the main camera from 20 units down -z.</summary>
public sealed class GivingWayTests : WorldTest
{
    /// <summary>
    /// A keeper right behind the stone fades it to 0.2, one 1.2 aside to 0.5, and one 6 aside or in
    /// front not at all. A bystander behind it changes nothing, and the last case fades only
    /// because the camera is 3 away.
    /// </summary>
    [Theory]
    [InlineData("keeper", 0, 6, -20, 0.2f)]
    [InlineData("keeper", 1.2f, 6, -20, 0.5f)]
    [InlineData("keeper", 6, 6, -20, 1)]
    [InlineData("keeper", 0, -6, -20, 1)]
    [InlineData("foe", 0, 6, -20, 0.2f)]
    [InlineData("bystander", 0, 6, -20, 1)]
    [InlineData("bystander", 0, 6, -3, 0.2f)]
    public void TheStoneGivesWayToTheCameraAndToTheFiguresKeptInSightBehindIt(
        string who, float across, float behind, float cameraAt, float opacity)
    {
        Camera camera = Spawn(new Camera { IsMain = true, FieldOfView = 40 }, new Vector3(0, 1, cameraAt));
        // Figures not under test stand 40 to the side, out of the stone's way.
        SceneObject keeper = Figure(new Vector3(who == "keeper" ? across : 40, 0, who == "keeper" ? behind : 0));
        SceneObject foe = Figure(new Vector3(who == "foe" ? across : 40, 0, who == "foe" ? behind : 0));
        SceneObject bystander = Figure(new Vector3(who == "bystander" ? across : 40, 0, behind));
        // Cover and ShownThrough are what set the keeper and the foe apart from the bystander, who
        // is built just like them.
        camera.Cover = keeper;
        camera.ShownThrough.Add(foe);
        MeshRenderer stone = Spawn(new MeshRenderer { Mesh = Block(0.6f, 8), GivesWay = true });

        var view = new View();
        // The view must be aimed before Apply, which judges the solids from it.
        view.Aim(camera, 16f / 9);
        List<Solid> solids = [.. new[] { keeper, foe, bystander, stone.Owner }.Select(Gathered)];
        GivingWay.Apply(view, solids);

        Assert.Equal(opacity, solids[^1].Opacity, 0.1f);
        Assert.All(solids.SkipLast(1), figure => Assert.Equal(1, figure.Opacity));
    }

    private static SceneObject Figure(Vector3 feet) => Spawn(
        new MeshRenderer { Mesh = Block(0.4f, 1.8f), Material = new Material(Shader.Figure) },
        feet).Owner;

    private static Solid Gathered(SceneObject root)
    {
        MeshRenderer renderer = root.Get<MeshRenderer>()!;
        return Solid.Of(renderer, renderer.Mesh!);
    }

    /// <summary>Only its bounds matter: a square column from the ground up.</summary>
    private static Mesh Block(float halfWidth, float height) => new(
    [
        new Vertex(new Vector3(-halfWidth, 0, -halfWidth), Vector3.UnitY, Colour.White),
        new Vertex(new Vector3(halfWidth, height, halfWidth), Vector3.UnitY, Colour.White),
        new Vertex(Vector3.Zero, Vector3.UnitY, Colour.White),
    ]);
}
