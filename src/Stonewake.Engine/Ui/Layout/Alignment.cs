namespace Stonewake.Engine;

/// <summary>One of nine places in a rectangle.</summary>
public enum Alignment { UpperLeft, Top, UpperRight, Left, Centre, Right, LowerLeft, Bottom, LowerRight }

public static class Alignments
{
    extension(Alignment alignment)
    {
        /// <summary>The place as shares of the way across and up, as anchors and pivots are given.</summary>
        public Vector2 Share => new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);
    }
}
