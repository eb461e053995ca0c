/*
 * Hangs cloth from the waist, nearly always by giving Hang the skirt drape and a Cut: top and hem
 * heights, then optionally the bearings it spans and its number of columns. Ease sets how far the
 * cloth stands off, so layered pieces need rising values to stay outside one another. Panels makes
 * matching front and back pieces, and Pinafore makes the aprons, with bib and straps. Surcoat,
 * Stole and Pinafore also cover the trunk, and their upper and lower parts overlap near the waist
 * to hide the join.
 */
namespace Stonewake.Content;

/// <summary>Everything that hangs from the waist.</summary>
internal sealed class Skirts() : Tailor(Dye.Cloth)
{
    public void Tunic() =>
        Hang(Main, Drape.Skirt, new Cut(114, 70) { Ease = 1, Flare = -3, Folds = 1.5f, Border = Main * 0.6f });

    public void DaggedTunic() =>
        Hang(Main, Drape.Skirt, new Cut(114, 64) { Ease = 1, Flare = -3.5f, Hem = Hem.Dagged });

    public void MailSkirt() =>
        Hang(Iron with { Variation = 0.2f }, Drape.Skirt, new Cut(112, 70)
        {
            Ease = 0.4f,
            Flare = -2,
            Folds = 0,
            Hem = Hem.Dagged,
        });

    /// <summary>
    /// Columns is named because the bearings before it are left at their defaults, so the rags go
    /// all the way round.
    /// </summary>
    public void Rags() => Hang(Main, Drape.Skirt, new Cut(114, 54, Columns: 20)
    {
        Ease = 1,
        Flare = -4,
        Hem = Hem.Ragged,
        Lining = Main * 0.5f,
    });

    public void Robe() =>
        Hang(Main, Drape.Skirt, new Cut(116, 9, Columns: 20) { Ease = 1, Folds = 3, Border = Accent });

    public void Habit() =>
        Hang(Main, Drape.Skirt, new Cut(116, 30) { Ease = 1, Flare = -3, Folds = 3, Border = Main * 0.7f });

    public void RaggedRobe() =>
        Hang(Main, Drape.Skirt, new Cut(116, 6, Columns: 20) { Ease = 1, Folds = 4, Flare = 3, Hem = Hem.Ragged });

    public void BellSkirt() =>
        Hang(Main, Drape.Skirt, new Cut(116, 20, Columns: 20) { Ease = 1, Flare = 15, Folds = 4, Border = Linen });

    public void ShortSkirt() =>
        Hang(Main, Drape.Skirt, new Cut(116, 68, Columns: 20) { Ease = 1, Flare = 8, Folds = 4, Border = Linen });

    public void BallGown()
    {
        Hang(Linen, Drape.Skirt, new Cut(116, 8, Columns: 24) { Ease = 0.5f, Flare = 24, Folds = 5, Border = Braid });
        // The overskirt leaves 56 degrees open in front and ends at 30, above the linen hem at 8,
        // so the underskirt shows. It needs the larger ease and flare to stay outside the layer
        // beneath.
        Hang(Main, Drape.Skirt, new Cut(117, 30, 28, 332, 16)
        {
            Ease = 2,
            Flare = 30,
            Folds = 5,
            Hem = Hem.Dagged,
            Border = Accent,
        });
    }

    /// <summary>Open at the front, so that the legs show.</summary>
    public void CoatTails() =>
        Hang(Main, Drape.Skirt, new Cut(114, 30, 35, 325, 12)
        {
            Ease = 3.8f,
            Flare = 3,
            Border = Braid,
            Lining = Dark,
        });

    /// <summary>
    /// Leaves 60 degrees open in front, from 330 round to 30, and stands off by 3.8 like the coat
    /// tails.
    /// </summary>
    public void RaggedTails() =>
        Hang(Main, Drape.Skirt, new Cut(114, 22, 30, 330, 14) { Ease = 3.8f, Flare = 5, Hem = Hem.Ragged });

    /// <summary>
    /// Spans 64 degrees in front; Panels adds the same width behind and leaves the hips bare.
    /// </summary>
    public void Loincloth() => Panels(new Cut(112, 52, -32, 32, 4) { Ease = 2, Hem = Hem.Ragged });

    public void Tabard() =>
        Panels(new Cut(114, 46, -28, 28, 4) { Ease = 3, Folds = 1, Hem = Hem.Pointed, Border = Braid });

    public void Surcoat()
    {
        // Front and back are both 108 degrees wide, centred on 0 and 180, and leave the sides open
        // for the arms.
        Column(Main, Section.Arc(-54, 54, 3), Trunk.Span(112, 166, 3));
        Column(Main, Section.Arc(126, 234, 3), Trunk.Span(112, 166, 3));
        Emblem(Linen, Trunk, 1, 4, (0, 156), (10, 144), (10, 137), (0, 149));
        // A second, slightly smaller chevron, 12 units below the first.
        Emblem(Linen, Trunk, 1, 4, (0, 144), (8, 134), (8, 128), (0, 137));
        // Starts at 114, above the lower edge of the trunk pieces at 112, so no gap opens at the
        // waist.
        Panels(new Cut(114, 54, -42, 42, 4) { Ease = 3, Folds = 1.2f, Border = Linen });
    }

    public void Apron() => Pinafore(flare: 3, hem: 42);

    /// <summary>Lies over a bell skirt.</summary>
    public void WideApron() => Pinafore(flare: 17, hem: 40);

    /// <summary>
    /// The larger flare lets the apron lie over a short skirt that flares by 8.
    /// </summary>
    public void ShortApron() => Pinafore(flare: 9, hem: 78);

    public void Stole()
    {
        Sides(() =>
        {
            // Called inside the lambda because Hang below works on the skirt, and the strap must
            // be laid on the trunk each time the lambda runs.
            OnTrunk();
            // Runs from the back at 150 degrees over the shoulder at 90 and down to 112 in front,
            // where the hanging end takes over at 113. That end spans 12 to 34 degrees, centred
            // close to the strap's last bearing of 25.
            Strap(Main, Trunk, 3.4f, 7, (150, 168), (90, 170), (35, 163), (22, 149), (22, 137), (25, 118), (25, 112));
            Hang(Main, Drape.Skirt, new Cut(113, 40, 12, 34, 2)
            {
                Ease = 4.5f,
                Folds = 0,
                Hem = Hem.Pointed,
                Border = Braid,
            });
        });
    }

    public void Pteruges() =>
        Hang(Main, Drape.Skirt, new Cut(110, 66, Columns: 24) { Ease = 3, Folds = 2, Hem = Hem.Dagged, Border = Trim });

    /// <summary>
    /// The plates leave 40 degrees open in front, with stripes of iron between them.
    /// </summary>
    public void PlatedSkirt() =>
        Hang(Metal, Drape.Skirt, new Cut(110, 34, 20, 340, 10)
        {
            Ease = 3,
            Flare = 3,
            Folds = 1.5f,
            Border = Trim,
            Stripe = Iron,
        });

    private void Panels(Cut front)
    {
        Hang(Main, Drape.Skirt, front);
        // The copy keeps the hem, folds and border and only turns by half a circle: -32 to 32
        // becomes 148 to 212. Changes to the front therefore reach the back as well.
        Hang(Main, Drape.Skirt, front with { From = front.From + 180, To = front.To + 180 });
    }

    /// <summary>
    /// The flare has to suit the skirt beneath: the wide apron passes 17 to clear the bell skirt's
    /// 15, helped by an ease of 4 against 1.
    /// </summary>
    private void Pinafore(float flare, float hem)
    {
        Column(Main, Section.Arc(-36, 36, 2), Trunk.Span(116, 152, 2.6f));
        // The straps start at 150, just below the bib's upper edge at 152, and cross the shoulder
        // to end at the waist behind.
        Mirrored(() => Strap(Main, Trunk, 2.6f, 3.5f, (30, 150), (38, 162), (90, 168),
            (142, 162), (155, 149), (170, 120)));
        // Covers the seam at 116, where the bib ends and the hanging part begins.
        Band(Main, Trunk, 117, 5, 2.6f);
        Hang(Main, Drape.Skirt, new Cut(116, hem, -48, 48, 6)
        {
            Ease = 4,
            Flare = flare,
            Folds = 1.5f,
            Border = Main * 0.8f,
        });
    }
}
