namespace Stonewake.Game;

/// <summary>A gauge that chases its value. A second bar can run ahead of it while the value rises.</summary>
public sealed class UIBarMgr : Component
{
    private const float ArrivalMargin = 0.001f;

    public UiImage? GuageBar;
    public UiImage? GuagePreBar;
    public UiImage? GuageAttrBar;

    /// <summary>The picture that others tint.</summary>
    public UiImage GuageImg = null!;

    public float Value = 1;
    public float NewValue = 1;
    public float Speed = 10;

    /// <summary>A maximum of 0, as a boss has before its first frame, is ignored.</summary>
    public void UpdateValue(float HP, float MaxHP)
    {
        if (MaxHP != 0) NewValue = HP / MaxHP;
    }

    public void UpdateValue(float Percent) => NewValue = Percent;

    public void UpdateValue(long hp, long MaxHP)
    {
        if (MaxHP != 0) NewValue = (float)((double)hp / MaxHP);
    }

    /// <summary>Shows a value at once, without the chase.</summary>
    public void JumpTo(float share)
    {
        Value = NewValue = Maths.Clamp01(share);
        GuageBar?.Fill = Value;
    }

    protected override void OnCreate() => GuageBar?.Fill = 1;

    protected override void OnFrame()
    {
        if (GuageBar is null) return;

        bool isRising = Value < Maths.Clamp01(NewValue);
        Value = Maths.Clamp01(Maths.Lerp(Value, NewValue, Speed * Time.Delta));
        if (isRising && GuagePreBar is not null)
        {
            GuagePreBar.Fill = Value;
            if (NewValue <= Value + ArrivalMargin) Value = NewValue;
        }
        else
        {
            GuagePreBar?.Fill = 0;
            GuageBar.Fill = Value;
        }
    }
}
