namespace Stonewake.Engine;

/// <summary>Cuts off whatever its object's children draw or catch outside its rectangle.</summary>
public class UiMask : UiComponent;
