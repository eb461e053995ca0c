using System.Globalization;

namespace Stonewake.Game;

// When a monster decides. An action point runs round from 1 to 100, and each step calls at most one handler.
public abstract partial class MonsterObj
{
    protected static readonly int[] EightPoints = [4, 15, 30, 45, 60, 71, 82, 93];
    protected static readonly int[] TenPoints = [.. Enumerable.Range(0, 10).Select(i => 1 + 10 * i)];
    protected static readonly int[] TwentyPoints = [.. Enumerable.Range(0, 20).Select(i => 1 + 5 * i)];

    private const int LastPoint = 100;
    private const float StepInterval = 0.1f, RerollInterval = 10;

    /// <summary>1 fights by its class's circles; with any other type it never starts an attack.</summary>
    public int iMonType;

    public int iCircleType;
    public int[] triggerPoints = [];

    /// <summary>The number of the handler that must run next, or 0.</summary>
    public int iSubTrigger;

    /// <summary>Where the action point stands, 1 to 100.</summary>
    public int iActionPoint;

    /// <summary>Where the action point stood when the scheduler last ran; 0 until it first runs.</summary>
    public int iActionPointTmp;

    private const string HandlerPrefix = "SetTrigger";

    private Circle[] circles = [];
    private Action? followUp;
    private bool followUpNeedsWindow;
    private Action? runningHandler;
    private Action? lastToAct;
    private int iAddPoint;
    private float fActionPointTime;
    private float fActionPointRealTime;
    private float lastRealTime;

    /// <summary>Solid, in a night and not held still by a finisher.</summary>
    private bool MayDecide => InBattle && bodyCollider is { IsTrigger: false } && !Player.bCriticalSkill;

    /// <summary>The number of the last handler that acted.</summary>
    public int iTriggerType => NumberOf(lastToAct);

    /// <summary>How many circles the class has; <see cref="iCircleType"/> runs from 1 to this.</summary>
    public int CircleCount => circles.Length;

    public string GetTypeInfo() => $"Type-{iMonType} : Circle-{iCircleType} : Trigger-{iTriggerType}";

    /// <summary>The class's circles, from circle 1.</summary>
    protected abstract Circle[] DescribeCircles();

    /// <summary>Moves the action point, and has the monster decide when it may.</summary>
    public void SetActionPoint(int point)
    {
        iActionPoint = point;
        if (MayDecide) CheckTrigger();
    }

    protected virtual void CheckTrigger()
    {
        int previous = iActionPointTmp;
        iActionPointTmp = iActionPoint;
        if (previous == 0) return;

        if (iSubTrigger > 0) RunFollowUp();
        else if (iMonType == 1) Dispatch(HandlerFor(iActionPoint < previous ? -1 : previous));
    }

    protected void Enter(int circle)
    {
        iCircleType = circle;
        triggerPoints = circles[circle - 1].Points;
        fGuardDist = Scaled(circles[circle - 1].Guard);
        fThreatDist = Scaled(circles[circle - 1].Threat);
        RecordHandler();
    }

    /// <summary>Notes, for the debug display, that the running handler acted.</summary>
    protected void RecordHandler() => lastToAct = runningHandler;

    /// <summary>Has one handler tried next, once, in place of the circle's own.</summary>
    protected void FollowUpWith(Action handler, bool needsWindow = true)
    {
        int number = NumberOf(handler);
        // Unnumbered, the follow-up would never count as pending.
        if (number == 0) throw new InvalidOperationException($"{GetType().Name} follows up with an unnumbered handler");

        (followUp, followUpNeedsWindow, iSubTrigger) = (handler, needsWindow, number);
    }

    /// <summary>Leaves the running follow-up pending, to be tried again at the next step.</summary>
    protected void Postpone() => iSubTrigger = NumberOf(followUp);

    /// <summary>A handler's number is the one in its name, SetTrigger12 being 12; any other method has none.</summary>
    private static int NumberOf(Action? handler)
    {
        string name = handler?.Method.Name ?? "";
        if (!name.StartsWith(HandlerPrefix, StringComparison.Ordinal)) return 0;

        return int.TryParse(name.AsSpan(HandlerPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture,
            out int number) ? number : 0;
    }

    private void SetUpCircles()
    {
        circles = DescribeCircles();
        (iCircleType, fGuardDist, fThreatDist) = (1, Scaled(fGuardDist), Scaled(fThreatDist));
        if (iMonType == 1) Enter(1);
    }

    private void StartActionClock()
    {
        SetActionPoint(Chance.Integer(1, LastPoint));
        fActionPointRealTime = RerollInterval;
        lastRealTime = TimeManager.realtimeSinceStartup;
    }

    private void UpdateAP()
    {
        float now = TimeManager.realtimeSinceStartup;
        fActionPointRealTime -= now - lastRealTime;
        lastRealTime = now;
        if (fActionPointRealTime <= 0)
        {
            fActionPointRealTime = RerollInterval;
            // A re-roll decides nothing by itself; the next step compares with it.
            iActionPoint = Chance.Integer(1, LastPoint);
        }

        if (fActionPointTime > 0)
        {
            fActionPointTime -= Time.Delta;
            return;
        }

        SetActionPoint((iActionPoint + iAddPoint - 1) % LastPoint + 1);
        fActionPointTime = StepInterval;
        iAddPoint = 1;
    }

    /// <summary>The handler of the highest point crossed since the previous step, or else the idle one.</summary>
    private Action? HandlerFor(int previous)
    {
        Circle circle = circles[iCircleType - 1];
        for (int i = triggerPoints.Length - 1; i >= 0; i--)
        {
            int point = triggerPoints[i];
            if (previous < point && point <= iActionPoint) return circle.Handlers[point];
        }

        return circle.Idle;
    }

    private void RunFollowUp()
    {
        if (followUpNeedsWindow && !Ready) return;

        iSubTrigger = 0;
        Dispatch(followUp);
    }

    private void Dispatch(Action? handler)
    {
        runningHandler = handler;
        handler?.Invoke();
    }
}
