/*
 * Shows short-lived labels over the character of the HudMgr on its parent object. Add takes a
 * label from the pool or makes one, stamps its times and puts it in mList; Animate then drives its
 * scale, fade and offset from the curves until Retire hides it and returns it to the pool. Times
 * are absolute, so a delay or stay is just a later start.
 */
using System.Globalization;

namespace Stonewake.Game;

/// <summary>The numbers and words that pop up over a character, rise and fade.</summary>
public class HudText : Component
{
    /// <summary>The only two colours that a label may ask for.</summary>
    public static readonly Colour HealingBlue = new(0, 0, 1), ShieldYellow = new(1, 235 / 255f, 4 / 255f);

    private const float FirstScale = 0.01f;
    private const float LeastScale = 0.001f;

    public Curve offsetCurve = new((0, 0), (3, 40));
    public Curve alphaCurve = new((1, 1), (3, 0));
    public Curve scaleCurve = new((0, 0), (0.25f, 1));
    public Typeface font;
    public int fontSize = 24;
    public bool inverseOffset;
    public Colour enemyFontColor = new(0, 0, 1);
    public Colour outLineColor = Colour.White;
    public float outLineX = 0.6f, outLineY = -0.6f;

    /// <summary>
    /// Retire moves an entry from here to mUnused and Add takes it back, so a label in use is never
    /// handed out twice.
    /// </summary>
    private readonly List<Entry> mList = [];
    private readonly Stack<Entry> mUnused = [];
    private HudMgr hudMgr = null!;
    private float totalEnd;
    private int counter;

    /// <summary>
    /// Also true while the entries are still waiting out their delay.
    /// </summary>
    public bool isVisible => mList.Count > 0;

    public virtual void Add(object obj, Colour c, float delayDuration, float stayDuration, float sizeVal, object? tag)
    {
        if (!Enabled) return;

        // A reused label keeps the typeface and font size it was made with, so later changes to
        // those fields reach only new labels.
        Entry entry = mUnused.TryPop(out Entry? spare) ? spare : new Entry(MakeLabel());
        (entry.time, entry.stay, entry.size, entry.tag) = (Time.Now + delayDuration, stayDuration, sizeVal + 1, tag);
        entry.label.Text = TextOf(obj);
        // Another colour, or a character that is gone, falls back to enemyFontColor.
        entry.label.Colour = hudMgr.charObj.Exists() && (c == HealingBlue || c == ShieldYellow) ? c : enemyFontColor;
        entry.label.Owner.LocalScale = new Vector3(FirstScale);
        entry.label.Owner.Active = true;

        mList.Add(entry);
        mList.Sort(static (a, b) => a.MovementStart.CompareTo(b.MovementStart));
    }

    // No gauge tags its texts today; these two reach the texts of one tag.
    public void SetGuiTextByTag(object tag, object guiValue)
    {
        foreach (Entry entry in mList.Where(entry => tag.Equals(entry.tag))) entry.label.Text = TextOf(guiValue);
    }

    /// <summary>
    /// FindAll copies the matches first, because Retire removes from mList during the loop.
    /// </summary>
    public void RemoveGuiTextByTag(object tag) => mList.FindAll(entry => tag.Equals(entry.tag)).ForEach(Retire);

    public void DelTextList() => mList.Clear();

    protected virtual void UpdateTransform(UiText label, float offset) =>
        label.Owner.LocalPosition = new Vector3(0, inverseOffset ? -offset : offset, 0);

    protected override void OnCreate() => hudMgr = Owner.Parent!.Get<HudMgr>()!;

    /// <summary>
    /// Worked out only on enabling, so a curve replaced later does not change when labels retire
    /// until the next enabling.
    /// </summary>
    protected override void OnEnable() =>
        totalEnd = MathF.Max(offsetCurve.End, MathF.Max(alphaCurve.End, scaleCurve.End));

    protected override void OnDisable()
    {
        while (mList.Count > 0) Retire(mList[^1]);
    }

    protected override void OnFrame()
    {
        // Runs backwards because Animate may retire the entry, which shifts only those already
        // handled.
        for (int i = mList.Count - 1; i >= 0; i--) Animate(mList[i]);
    }

    private static string TextOf(object value)
    {
        if (value is not (float or int)) return Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

        float number = Convert.ToSingle(value, CultureInfo.InvariantCulture);
        // An int or float is rounded and gets a plus unless negative: 12.6 becomes "+13" and 0
        // becomes "+0". Other values keep their own text.
        return (number < 0 ? "" : "+") + ((int)MathF.Round(number)).Digits();
    }

    private void Animate(Entry entry)
    {
        float moved = (float)(Time.Now - entry.MovementStart);
        // Growth counts from the entry's time, not from MovementStart, so a label pops up while it
        // stands still. A sizeVal of 0.5 is stored as 1.5, its scale once the curve reaches 1.
        // Tagged labels stay at 1.
        float scale = entry.tag is null ? scaleCurve.At((float)(Time.Now - entry.time)) * entry.size : 1;
        UiText label = entry.label;
        label.Opacity = alphaCurve.At(moved);
        label.Outline = label.Outline with { Colour = outLineColor with { A = label.Opacity } };
        label.Owner.LocalScale = new Vector3(MathF.Max(scale, LeastScale));
        UpdateTransform(label, offsetCurve.At(moved));
        if (moved > totalEnd) Retire(entry);
    }

    private UiText MakeLabel()
    {
        SceneObject label = hudMgr.TextObj.AddChild(counter++.Digits(), Owner.LocalPosition);
        label.Layer = hudMgr.TextObj.Layer;
        UiRect.Of(label).Size = new Vector2(200, 32);
        // The outline has one width, so the larger offset counts, whatever its sign: 0.6 and -0.6
        // give 0.6.
        float rim = MathF.Max(MathF.Abs(outLineX), MathF.Abs(outLineY));
        return label.Add(new UiText
        {
            Typeface = font,
            FontSize = fontSize,
            Outline = new TextOutline(outLineColor, rim) { IgnoresTextOpacity = true },
        });
    }

    private void Retire(Entry entry)
    {
        mList.Remove(entry);
        mUnused.Push(entry);
        entry.label.Owner.Active = false;
    }

    private sealed class Entry(UiText text)
    {
        public readonly UiText label = text;
        public double time;

        /// <summary>How long it stands still before it rises and fades.</summary>
        public float stay;

        public float size;
        public object? tag;

        public double MovementStart => time + stay;
    }
}
