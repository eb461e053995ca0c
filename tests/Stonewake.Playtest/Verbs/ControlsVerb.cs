/*
 * Opens the game in a window and tests its controls by sending real input through xdotool and
 * watching the game's own state. Describe points the game's data at a temporary folder and starts
 * the host, whose callback, Begin, prepares a battle and adds the Hands component. Hands then runs
 * the pointer checks and after them those of keys and mouse, each through Expect, which sends the
 * input, waits for an effect, counts it or reports a problem, and lets go. When all are done it
 * quits the game, which lets the host return.
 */
using System.CommandLine;
using System.Diagnostics;
using Stonewake.Content;
using Stonewake.Desktop;
using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>Plays the first night in a real window, with keys and a mouse worked from outside by xdotool.</summary>
public sealed class ControlsVerb : IVerb
{
    /// <summary>
    /// Names the window and is also what xdotool searches for, so both uses must share it.
    /// </summary>
    private const string Title = "Stonewake controls";

    public Command Describe()
    {
        var command = new Command("controls", "Work the real window's keys, mouse and on-screen controls.");
        command.SetAction(_ => Report.Run(report =>
        {
            DirectoryInfo data = Directory.CreateTempSubdirectory("stonewake");
            // Set before the host starts, so that the run keeps its saves away from the player's
            // own.
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", data.FullName);
            GameHost.Run(Title, () => Begin(report), RefusalScreen.Show);
            data.Delete(recursive: true);
        }));
        return command;
    }

    private static void Begin(Report report)
    {
        new PreparedGame
        {
            Table = [new StageEntry(1, 1, "001_Zombie"), new StageEntry(2, 1, "001_Zombie")],
            Prepare = () =>
            {
                Preferences.SetInt(Setting.Auto.Key, 0);
                Preferences.SetInt(Setting.LowQuality.Key, 1);
            },
        }.Play();
        World.Add(new SceneObject("Hands")).Add(new Hands(report));
    }

    private sealed class Hands(Report report) : Component
    {
        private const float Patience = 3;
        /// <summary>
        /// The window's id as xdotool prints it. CoPlay fills it in first, because every PointAt
        /// needs it.
        /// </summary>
        private string window = "";
        private int worked;

        private static PlayerObj Player => Battle.playerObj;

        private static float Yaw => Battle.cameraMove.horizontal;

        protected override void OnFirstFrame() => Run(CoPlay());

        /// <summary>The game stands still until this returns, so all that it sends arrives within one frame.</summary>
        private static string Xdotool(string arguments)
        {
            var order = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
            using Process tool = Process.Start(order)!;
            return tool.StandardOutput.ReadToEnd().Trim();
        }

        private static Func<bool> Plays(string clip) => () => Player.skillName == clip;

        private static Func<bool> Moves()
        {
            // Taken when the test is made, not when it is first asked, so the distance counts from
            // before the awaited input.
            Vector3 start = Player.Position;
            return () => Player.bRunCheck && Player.Position.DistanceTo(start) > 1;
        }

        private static Func<bool> Turns(int way)
        {
            float start = Yaw;
            // The sign of way picks the direction: a turn of -15 passes for -1, as 15 is over 10,
            // and fails for 1.
            return () => Maths.TurnBetween(start, Yaw) * way > 10;
        }

        private static Vector2 ButtonFor(PlayerAction action) => UiRect.Of(World.Find($"{action}")!).ScreenArea.Centre;

        /// <summary>
        /// The game measures y from the bottom and xdotool from the top, so at a height of 720 a y
        /// of 100 becomes 620.
        /// </summary>
        private string PointAt(Vector2 point) =>
            FormattableString.Invariant($"mousemove --window {window} {(int)point.X} {Screen.Height - (int)point.Y}");

        private string Click(PlayerAction action) => $"{PointAt(ButtonFor(action))} click 1";

        private Routine CoPlay()
        {
            window = Xdotool($"search --name \"{Title}\"");
            // Keys go to whichever window has the focus, so nothing may be sent before this
            // returns.
            Xdotool($"windowfocus --sync {window}");
            yield return Wait.Seconds(0.3f);
            yield return Run(CoByPointer());
            yield return Run(CoByKeysAndMouse());

            report.Figure("controls", worked);
            Application.Quit();
        }

        private Routine CoByPointer()
        {
            Vector2 left = new(200, 200), right = new(800, 400), pull = new(150, 0);
            // V frees the pointer, as the last check of the other routine confirms, so that it can
            // reach the buttons.
            Xdotool("key v");
            yield return Expect("the attack button", Click(PlayerAction.Attack), Plays("attack_A"));
            yield return Expect("the guard button", Click(PlayerAction.Guard), Plays("defense_A"));

            Xdotool($"{PointAt(left)} mousedown 1");
            // Lets the game see the press at its starting point. Sent in one go, press and move
            // would arrive in the same frame and there would be no drag.
            yield return Wait.Seconds(0.1f);
            yield return Expect("the movement stick", PointAt(left + pull), Moves(), then: "mouseup 1");

            Xdotool($"{PointAt(right)} mousedown 1");
            yield return Wait.Seconds(0.1f);
            yield return Expect("the camera stick", PointAt(right - pull), Turns(-1), then: "mouseup 1");
        }

        private Routine CoByKeysAndMouse()
        {
            yield return Expect("S", "keydown s", Moves(), then: "keyup s");
            yield return Expect("the captured mouse", "mousemove_relative 200 0", Turns(1));
            yield return Expect("the left arrow", "keydown Left", Turns(-1), then: "keyup Left");
            yield return Expect("a left click", "click 1", Plays("attack_A"));
            yield return Expect("a right click", "click 3", Plays("defense_A"));
            yield return Expect("Space", "key space", Plays("dodge_back"));
            // The next two checks build on this one: the second Esc must close the pause and
            // capture the mouse again before V can be seen to free it.
            yield return Expect("Esc", "key Escape", () => Time.Scale == 0 && !Mouse.IsCaptured);
            yield return Expect("Esc again", "key Escape", () => Mouse.IsCaptured);
            yield return Expect("V", "key v", () => !Mouse.IsCaptured);
        }

        private Sequence Expect(string control, string input, Func<bool> effect, string? then = null) =>
            Run(CoExpect(control, input, effect, then));

        private Routine CoExpect(string control, string input, Func<bool> effect, string? then)
        {
            Xdotool(input);
            double deadline = Time.Real + Patience;
            // Real time, because a pause sets the game's own scale to 0.
            yield return Wait.Until(() => effect() || Time.Real > deadline);

            if (effect()) worked++;
            else report.Problem($"{control} did nothing");

            // Let go even after a failure, or the held key or button would spoil the checks that
            // follow.
            if (then is not null) Xdotool(then);
            yield return Wait.RealSeconds(0.5f);
            // Waits for the last move to end, so that its clip cannot pass for the next one's. A
            // paused game goes straight on, and a player who never stands again holds this up only
            // until Patience has passed once more.
            yield return Wait.Until(() => Time.Scale == 0 || Player.GetStandCheck() || Time.Real > deadline + Patience);
        }
    }
}
