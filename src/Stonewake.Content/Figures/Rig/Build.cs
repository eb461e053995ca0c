namespace Stonewake.Content;

/// <summary>A set of proportions. All stand about 2 tall; a figure's own scale makes it larger.</summary>
public enum Build
{
    Average,
    Gaunt,
    Heavy,
    Giant,
    Female,
}
