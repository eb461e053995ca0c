/*
 * Models faces at fixed head coordinates, so the features fit only the skull that Head lays. The
 * faces with skin call Head first, which builds the skull sheet and the neck and returns to the
 * head bone, and then place nose, eyes and mouth in front of it. NoFace skips all that and sets
 * two eyes before a dark column. Side features are written once for positive X and doubled by
 * Mirrored.
 */
namespace Stonewake.Content;

/// <summary>Heads, each with its neck.</summary>
internal sealed class Faces() : Tailor(Dye.Skin, Bone.Head)
{
    /// <summary>
    /// Degrees round the head from the front, closest together across the face. Apart from 0 and
    /// 180, each bearing is paired with 360 minus itself, such as 42 and 318, which keeps the two
    /// halves alike. The column numbers in Complexion depend on this order.
    /// </summary>
    private static readonly float[] Bearings = [0, 13, 42, 72, 110, 150, 180, 210, 250, 288, 318, 347];

    public void StrongFace()
    {
        Head(jaw: 1.1f, hollows: 0.9f);
        Nose(2.1f, 3);
        Gaze(Eyes, frown: 0.9f);
        Mouth(Main * 0.45f, 2.8f, 0.3f);
    }

    /// <summary>The only one whose eyes do not shine.</summary>
    public void LivingFace()
    {
        Head(jaw: 0.9f, hollows: 0);
        Nose(1.4f, 2);
        Gaze(Paint.Sheen(0xe9e4da), frown: 0.7f, brow: 0.42f);
        Mirrored(() =>
        {
            // The iris sits half a unit ahead of the white from Gaze, and its surface is changed
            // to skin, which is what keeps it from shining.
            Ball(Eyes with { Surface = Surface.Skin }, new(4, 188.35f, 9.4f), new Vector3(1, 1, 0.5f), 6);
            Tube(Hollow, 3, 0.3f, 0.45f, new(2, 188.3f, 9.9f), new(4.2f, 189.3f, 9.6f), new(6.8f, 188.9f, 8.2f));
        });
        Mouth(Paint.Sheen(0xa85c58), 2.1f, 0.65f);
    }

    public void FineFace()
    {
        Head(jaw: 0.88f, hollows: 0);
        Nose(1.3f, 1.9f);
        Gaze(Eyes, frown: 1.2f, brow: 0.3f);
        Mouth(new Paint(Main.Colour * new Colour(0.6f, 0.3f, 0.4f), Surface.Skin), 2.1f, 0.7f);
    }

    public void DeadFace()
    {
        Head(jaw: 0.95f, hollows: 1.3f);
        Nose(1.6f, 1.5f);
        // A brow of zero makes Gaze leave out the eyebrows, and the negative frown tilts the eyes
        // the other way.
        Gaze(Eyes, frown: -0.5f, brow: 0);
        // A dark box stands in for the lips, and the teeth and the jaw below are placed around it
        // to read as a gaping mouth.
        Box(Hollow, new(0, 178.6f, 8.6f), new(6, 4.6f, 3.6f));
        foreach (float x in (float[])[-2.1f, -0.7f, 0.8f, 2.1f])
        {
            // The tip height leans on x, from about 178.2 at -2.1 to 179.0 at 2.1, so the teeth
            // end unevenly.
            Spike(Ivory, new(x, 181, 10.2f), new(x, 178.6f + x * 0.2f, 10.7f), 0.9f, 3);
        }
        Box(Main * 0.85f, new(0, 175, 8), new(7, 2.6f, 5.5f));
    }

    /// <summary>Only eyes, for the depths of a hood.</summary>
    public void NoFace()
    {
        Column(Hollow, 8, Skull.Span(172, 202));
        Mirrored(() => Ball(Eyes, new(4, 188, 10.4f), new Vector3(2.3f, 1.2f, 1), 4));
    }

    private void Head(float jaw, float hollows)
    {
        // Row numbers in Corner and Complexion are indexes into this list, so adding a height
        // means renumbering both.
        float[] heights = [174.5f, 177.5f, 181.5f, 185.8f, 188.4f, 190.8f, 196.5f, 200.5f, 202];
        Vector3 Corner(int row, float bearing)
        {
            // Folds the far half onto the near one, so 318 becomes 42 and both sides take the same
            // relief.
            float turn = MathF.Min(bearing, 360 - bearing);
            // The first match wins: in row 2 the chin takes bearings under 20, and only the rest
            // up to 80 sink by hollows. Row 4 sinks the sockets at 13 and 42 but leaves 0 alone,
            // which keeps the bridge of the nose.
            float relief = (row, turn) switch
            {
                (1, < 20) => 0.5f,
                (2, < 20) => 0.6f,
                (2, < 80) => -hollows,
                (3, > 20 and < 80) => 0.6f,
                (4, > 5 and < 50) => -1.4f,
                (5, < 50) => 0.5f,
                _ => 0,
            };
            Vector3 point = Skull.Point(bearing, heights[row], relief);
            // Only the three lowest rows widen or narrow with the jaw; the skull above keeps its
            // width, so hats fit every face.
            return row < 3 ? point with { X = point.X * jaw } : point;
        }

        Paint Complexion(int row, int column) => (row, column) switch
        {
            (4, 1 or 10) => Main * (0.5f - hollows * 0.2f),
            (3, 1 or 10) => Main * (0.85f - hollows * 0.3f),
            _ => Main with { Variation = 0.02f },
        };

        Sheet([.. heights.Select((_, row) => Array.ConvertAll(Bearings, bearing => Corner(row, bearing)))], Complexion,
            true);
        Mirrored(() => Ball(Main, new(9.5f, 186.5f, -1), new Vector3(1.3f, 3, 2), 4));
        // Blends the neck from the chest at 168 to the head at 178 so that it bends. It comes
        // after the skull, which must stay rigid, and the call to On below puts the later features
        // back on the head.
        Skin = point => new Binding((int)Bone.Chest, (int)Bone.Head, Maths.Progress(168, 178, point.Y));
        Column(Main * 0.8f, 6, (166, 7, 6.5f, -1), (173, 5.4f, 5.6f, -0.5f), (180, 5.8f, 7, 0.5f));
        On(Bone.Head);
    }

    private void Nose(float width, float reach) => Mirrored(() =>
    {
        Vector3 bridge = new(0, 190, 11.2f), tip = new(0, 184.4f, 10.8f + reach), wing = new(width, 183.4f, 10.4f);
        Face(Main, new(1, 0, 1), bridge, tip, wing);
        // The underside of the nose is a separate, darker face, which gives it a shadow without
        // any light.
        Face(Main * 0.6f, -Vector3.UnitY, tip, wing, new(0, 183, 10.6f));
    });

    private void Gaze(Paint eye, float frown, float brow = 0.65f) => Mirrored(() =>
    {
        using (At(new(4.2f, 188.3f, 8.9f), yaw: 22, roll: frown * 9)) Ball(eye, default,
            new Vector3(2.2f, 1.05f, 0.8f), 4);
        // A positive frown lowers the inner end and raises the outer one: 0.9 gives about 190.1
        // and 191.2.
        if (brow > 0) Rod(Hair, 3, new(1.4f, 190.6f - frown * 0.6f, 11.7f),
            new(7, 190.6f + frown * 0.7f, 8.7f), brow * 1.4f, brow);
    });

    private void Mouth(Paint lips, float width, float fullness) =>
        Ball(lips, new(0, 180.8f, 10.9f), new Vector3(width * 1.35f, fullness + 0.15f, 0.6f), 4);
}
