using Stonewake.Content;
using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>Works keys, pad, pointer and window at random, in moods that last a few seconds each.</summary>
public sealed class Monkey
{
    private static readonly Control[] AnyControl = Enum.GetValues<Control>();

    private static readonly Control[] BattleControls =
    [
        Control.W, Control.A, Control.S, Control.D, Control.Left, Control.Right, Control.MouseLeft, Control.MouseLeft,
        Control.MouseRight, Control.MouseMiddle, Control.Space, Control.E, Control.Q, Control.Tab, Control.R, Control.C,
        Control.Backspace, Control.F, Control.T, Control.PadRightShoulder, Control.PadRightTrigger,
    ];

    private static readonly (int Width, int Height)[] WindowSizes =
        [(1280, 720), (1920, 1080), (480, 270), (480, 1000), (1900, 270), (0, 0)];

    private readonly Dice dice;
    private readonly ScriptedPlayer fighter;
    private readonly Action[] fightingMoods, menuMoods, pausedMoods;
    private Action mood = () => { };
    private double moodEnds;
    private Action[]? lastMoods;

    public Monkey(int seed)
    {
        (dice, fighter) = (new Dice(seed), ScriptedPlayer.Of(Style.Skilled, seed));

        // Without somebody who can fight, no boss would ever be reached.
        fightingMoods =
        [
            fighter.Play, fighter.Play, fighter.Play, FightAndFidget, FightAndFidget, FightAndFidget,
            Brawl, Brawl, Hammer, Scribble, () => { },
        ];
        menuMoods = [Browse, Browse, Browse, Rush, Hammer, Scribble, SetOut];
        pausedMoods = [.. menuMoods, .. Enumerable.Repeat(LeavePause, 4 * menuMoods.Length)];
    }

    /// <summary>Whether it will say yes to leaving the game. One that does spends most of its time at the title.</summary>
    public bool Wanders { get; init; }

    private static bool IsAskedToLeave => Battle.optionPopup.confirmObj.IsShowing;

    /// <summary>Sets the controls for the next frame.</summary>
    public void Play()
    {
        if (IsAskedToLeave && !Wanders)
        {
            LeavePause();
            return;
        }

        Action[] moods = Battle.gameState switch
        {
            eGameState.ePLAYING => fightingMoods,
            eGameState.ePAUSE => pausedMoods,
            _ => menuMoods,
        };
        if (Time.Real >= moodEnds || (moods != lastMoods && !OnceIn(4)))
        {
            // Now and then something stays held down, right through whatever comes next.
            if (!OnceIn(4)) InputFeed.ReleaseAll();
            (mood, moodEnds) = (dice.Pick(moods), Time.Real + dice.Between(1, 6));
        }

        lastMoods = moods;
        mood();
        MeddleWithWindow();
    }

    /// <summary>Tries to get on: fights well, leaves every pause, and clicks through whatever else is in the way.</summary>
    public void PlayInEarnest()
    {
        Application.SetPaused(false);
        if (Screen.Size != new Vector2(1280, 720)) Screen.Resize(1280, 720);

        if (Battle.isPlaying()) fighter.Play();
        else if (Battle.gameState == eGameState.ePAUSE || IsAskedToLeave) LeavePause();
        else SetOut();
    }

    private static void Click(Widget widget)
    {
        InputFeed.Release(Control.MouseLeft);
        InputFeed.Click(widget.Rect.ScreenArea.Centre);
    }

    private void LeavePause()
    {
        if (!Battle.isPlaying() && OnceIn(5)) InputFeed.Tap(Control.Escape);
    }

    private bool OnceIn(int frames) => dice.Integer(1, frames) == 1;

    private Vector2 Anywhere() => new Vector2(dice.Between(-0.05f, 1.05f), dice.Between(-0.05f, 1.05f)) * Screen.Size;

    private Vector2 AnyLean() => new(dice.Spread(1), dice.Spread(1));

    private void FightAndFidget()
    {
        fighter.Play();
        if (OnceIn(30)) InputFeed.Tap(dice.Pick(BattleControls));
        if (OnceIn(400)) InputFeed.Tap(Control.Escape);
    }

    private void Brawl()
    {
        if (OnceIn(3)) InputFeed.Set(dice.Pick(BattleControls), OnceIn(3));
        if (OnceIn(6)) InputFeed.Tap(dice.Pick(BattleControls));
        if (OnceIn(40)) InputFeed.SetLeftStick(AnyLean());
        if (OnceIn(10)) InputFeed.MoveMouse(AnyLean() * 200);
    }

    private void Hammer()
    {
        InputFeed.Set(dice.Pick(AnyControl), OnceIn(3));
        if (OnceIn(20)) InputFeed.SetRightStick(AnyLean());
        if (OnceIn(30)) InputFeed.Type($"{(char)dice.Integer(' ', '~')}{dice.Integer(-9, 999)}");
        if (OnceIn(15)) ClickSomething();
    }

    /// <summary>Presses, drags and scrolls anywhere, the on-screen sticks included.</summary>
    private void Scribble()
    {
        if (Mouse.IsCaptured) InputFeed.Tap(Control.V);
        if (OnceIn(4)) InputFeed.PointAt(Anywhere());
        if (OnceIn(8)) InputFeed.Set(Control.MouseLeft, OnceIn(2));
        if (OnceIn(20)) InputFeed.TurnWheel(dice.Spread(5));
        if (OnceIn(30)) ClickSomething();
    }

    private void Browse()
    {
        if (OnceIn(15)) ClickSomething();
        if (OnceIn(200)) InputFeed.Tap(Control.Escape);
    }

    /// <summary>
    /// Makes for the way into the night, which chance alone takes long to find: from the title into the slot played
    /// last, from the hub, and before the last night, whose screen takes the hub's place, to the fight if it is offered.
    /// </summary>
    private void SetOut()
    {
        LastNightMgr? lastNight = World.Roots.Select(root => root.Get<LastNightMgr>()).FirstOrDefault(each => each.Exists());
        if (World.Find("Title")?.GetInChildren<MainMenuMgr>() is { } title) GoBackIn(title);
        else if (lastNight is not null) FaceTheLastNight(lastNight);
        else if (!Battle.midNightMgr.Exists()) Browse();
        else if (!OnceIn(15)) return;
        else if (Pointer.Labelled(LabelTexts.NextNight) is { } way) Click(way);
        else if (OnceIn(2)) InputFeed.Tap(Control.Escape);
        else ClickSomething();
    }

    /// <summary>As a player who was cut off: past the prompt, into the slots, and on with the slot played last.</summary>
    private void GoBackIn(MainMenuMgr title)
    {
        if (!OnceIn(15)) return;

        int slot = Preferences.GetInt(SettingKey.SaveSlot);
        SceneObject row = ((UiText[])[title.slot1Text, title.slot2Text, title.slot3Text])[slot].Owner;
        bool isChosen = TopSingleTone.iSaveSlot == slot && title.slotMenuStartBtn.Active;
        Widget? next = (isChosen ? Reachable(title.slotMenuStartBtn) : null)
            ?? Reachable(row) ?? Pointer.Labelled(LabelTexts.Play) ?? Reachable(title.touchToStart);
        if (next is not null) Click(next);
        else Browse();
    }

    private void FaceTheLastNight(LastNightMgr screen)
    {
        if (!OnceIn(15)) return;

        SceneObject choice = screen.confirmPopup.Active
            ? screen.confirmPopup.GetAllInChildren<Button>()[^2].Owner
            : screen.menuBtn2.Interactable ? screen.menu2 : screen.menu1;
        if (Reachable(choice) is { } widget) Click(widget);
        else Browse();
    }

    /// <summary>The widget that an object is part of, if nothing covers it.</summary>
    private static Widget? Reachable(SceneObject part) =>
        (part.GetInParents<Widget>() ?? part.GetInChildren<Widget>()) is { } widget && Pointer.Reachable.Contains(widget)
            ? widget
            : null;

    /// <summary>Clicks again before a menu has had time to close.</summary>
    private void Rush()
    {
        if (OnceIn(2)) ClickSomething();
        if (OnceIn(20)) InputFeed.Tap(OnceIn(2) ? Control.Escape : Control.Enter);
    }

    private void ClickSomething()
    {
        if (Pointer.Reachable.ToList() is [_, ..] widgets) Click(dice.Pick(widgets));
    }

    private void MeddleWithWindow()
    {
        if (OnceIn(Application.IsPaused ? 30 : 1500))
        {
            InputFeed.ReleaseAll();
            Application.SetPaused(!Application.IsPaused);
        }

        if (!OnceIn(Screen.Width == 1 ? 30 : 1000)) return;

        (int width, int height) = dice.Pick(WindowSizes);
        Screen.Resize(width, height);
    }
}
