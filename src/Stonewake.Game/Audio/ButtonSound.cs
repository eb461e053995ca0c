namespace Stonewake.Game;

/// <summary>A button that sounds at one chosen pointer event.</summary>
public class ButtonSound : Button
{
    public enum Trigger { OnClick, OnMouseOver, OnMouseOut, OnPress, OnRelease }

    public eButtonSoundType btnSoundType;
    public Trigger trigger;

    /// <summary>Whether the pointer is over it.</summary>
    public bool isEnter;

    public override void OnPointerEnter(PointerEvent pointer)
    {
        isEnter = true;
        base.OnPointerEnter(pointer);
        SoundAt(Trigger.OnMouseOver);
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        isEnter = false;
        base.OnPointerExit(pointer);
        SoundAt(Trigger.OnMouseOut);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (!isEnter) return;

        base.OnPointerDown(pointer);
        SoundAt(Trigger.OnPress);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        // A release elsewhere is silent, but still lets go: otherwise the button would stay pressed.
        base.OnPointerUp(pointer);
        if (isEnter) SoundAt(Trigger.OnRelease);
    }

    protected override void OnClick()
    {
        base.OnClick();
        SoundAt(Trigger.OnClick);
    }

    private void SoundAt(Trigger moment)
    {
        if (Enabled && trigger == moment) BattleMgr.s_Instance?.cameraMove.audioBoxMgr.PlayButtonSound(btnSoundType);
    }
}
