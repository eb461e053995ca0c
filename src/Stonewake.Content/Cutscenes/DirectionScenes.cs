using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>Everything that is staged: the scripts of content/scenes, the wheels and the finishers' camera.</summary>
public static class DirectionScenes
{
    public static void Install()
    {
        ContentFiles.RegisterEach<Script>(Script.Folder, DirectionScene.Folder, Cutscene.Load);
        Resources.Register(DirectionScene.Folder + DirectionScene.NightEnd, NightEndCall.Load);
        Resources.Register(DirectionScene.Folder + DirectionScene.Wheel, () => Wheel.Load(turnsBack: false));
        Resources.Register(DirectionScene.Folder + DirectionScene.ReturnWheel, () => Wheel.Load(turnsBack: true));
        Resources.Register(TemplatePath.FinisherCamera, FinisherRig.Load);
    }
}
