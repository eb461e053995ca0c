/*
 * Sets up the hub's camera and lamp, then checks the held weapon each frame and replaces the
 * player's figure when it changes. BattleMgr.s_Instance must exist by the first frame.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The player at rest before the obelisk, with whichever weapon she has taken up.</summary>
public sealed class HubSet : Component
{
    private static readonly Vector3 Post = new(0, 0, -5.5f);

    private SceneObject? player;
    /// <summary>
    /// Starts at -1, which matches no real index, so the first frame builds the figure.
    /// </summary>
    private int weapon = -1;

    protected override void OnCreate()
    {
        SceneObject mount = Owner.AddChild("Hub camera", Post + new Vector3(0.35f, 1.1f, -6.7f));
        mount.LookAt(Post + Vector3.UnitY * 1.5f);
        mount.Add(MenuScreens.NewCamera());
        Owner.AddChild("Lamp", Post + new Vector3(-2, 2, -2.5f))
            .Add(new Light { Colour = Colour.Hex(0xFFC58A), Intensity = 0.9f, Flicker = 0.15f });
    }

    protected override void OnFrame()
    {
        int held = BattleMgr.s_Instance!.playerObj.iWeaponIdx;
        if (held == weapon) return;

        weapon = held;
        player?.DestroyNow();
        player = Owner.AddChild(Mannequin.Player(held).Idling("stand", Post, yaw: 200));
    }
}
