/*
 * Registers a template for each tutorial page and builds the canvas on which the pages are
 * browsed. Install hands Resources a function for each page, which orders that page's picture and
 * wraps Page in a template; Canvas makes the book around them, with its GuideMgr, arrows and close
 * button. The two meet through GuideMgr, whose PagePath and iGuideCnt name the pages and whose
 * guideParent is the group made for them. Lessons gives each page its picture, signs and keys, by
 * page number from 1.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The tutorial's browser, and its pages as content/tutorial.yaml describes them.</summary>
public static class TutorialBook
{
    private const int Order = 800;
    /// <summary>
    /// One and a half times the space the picture fills: the well of 472 by 390, less 3 on each
    /// side, is 466 by 384. Change these together with the well in Page, or their proportions no
    /// longer agree.
    /// </summary>
    private const int PictureWidth = 699, PictureHeight = 576;
    private const float KeyRowHeight = 60;

    /// <summary>
    /// Read at the first use of Value and then kept. A load that throws is kept as well, and throws
    /// again at each later use.
    /// </summary>
    private static readonly Lazy<Dictionary<int, Lesson>> Lessons =
        new(() => ContentFiles.Load<Dictionary<int, Lesson>>("tutorial"));

    public static void Install()
    {
        foreach (int page in Enumerable.Range(1, GuideMgr.iGuideCnt))
        {
            Resources.Register(GuideMgr.PagePath + page, () =>
            {
                // Ordered outside the inner function, so that pages built from one template share
                // one picture. A page number that the file lacks throws here.
                Sprite picture = Lessons.Value[page].Picture.Picture(PictureWidth, PictureHeight);
                return new Template(() => Page(page, picture));
            });
        }
    }

    public static SceneObject Canvas(BattleMgr battle)
    {
        SceneObject canvas = Parts.Canvas("Tutorial", Order);
        SceneObject veil = canvas.Veil("Book").Hidden(), book = veil.Page(At.Centre(0, -10, 1080, 590));
        // Made before the buttons, because they take its methods as their actions.
        GuideMgr guide = battle.guideMgr = veil.Add(new GuideMgr
        {
            guideParent = book.Group("Pages"),
            count = book.Text("", TextStyle.Number.Sized(19), At.LowerLeft(230, 32, 100, 44)),
        });

        book.Divider(At.Top(0, 76, 420, 14));
        book.Button(Icon.Left, At.LowerLeft(182, 32, 44, 44), guide.LeftGuide);
        book.Button(Icon.Right, At.LowerLeft(334, 32, 44, 44), guide.RightGuide);
        Button close = book.Button(TutorialTexts.Continue, At.LowerRight(44, 30, 220, 48), guide.BackClick, ButtonKind.Primary);
        KeyLabel.Add(close.AsBack().Owner, PlayerAction.Pause, At.Left(-92, 0, 80, 24), size: 17, Alignment.Right);
        veil.Add(new ReadingPause(close, guide));
        return canvas;
    }

    private static SceneObject Page(int number, Sprite picture)
    {
        Lesson lesson = Lessons.Value[number];
        SceneObject page = Parts.Loose($"Guide{number}", At.Fill());
        page.Text(TutorialTexts.BeforeTitles + number, TextStyle.Title, At.Row(32, 44, margin: 70));

        SceneObject frame = page.Well(At.UpperLeft(44, 106, 472, 390));
        frame.Image(picture, At.Fill(3));
        frame.Image(Art.Vignette, At.Fill(3), Palette.Night.At(0.55f));
        AddSigns(frame, lesson);
        frame.Frame(At.Fill());

        SceneObject column = page.Group("Words", At.UpperRight(44, 108, 488, 388));
        // The rows claim their height first and the text has what remains of the column's 388:
        // three keys leave it 388 - 180 - 8 = 200.
        float keysHeight = lesson.Keys.Count * KeyRowHeight;
        TextStyle style = TextStyle.Body.Sized(22);
        column.Text(TutorialTexts.BeforeBodies + number, style, At.Fill(0, 0, 0, keysHeight + 8), Alignment.UpperLeft);
        foreach (var (index, key) in lesson.Keys.Index())
        {
            // Counts up from the foot, so that the first key is on top: two keys stand at 60 and
            // 0.
            float y = keysHeight - (index + 1) * KeyRowHeight;
            AddKeyRow(column.Well(At.LowerLeft(0, y, 488, KeyRowHeight - 6)), key);
        }

        return page;
    }

    private static void AddSigns(SceneObject frame, Lesson lesson)
    {
        const float Pitch = 60;
        if (lesson.Reticle is { } at) frame.Symbol(Icon.Lock, At.Centre(at.X, at.Y, 64, 64), Palette.PaleGold);
        foreach (var (index, icon) in lesson.Signs.Index())
        {
            // Centres the row whatever its length: three signs stand at -60, 0 and 60, two at -30
            // and 30. Seven span 416 of the frame's 472; eight would need 476.
            Place place = At.Bottom((index - (lesson.Signs.Count - 1) / 2f) * Pitch, 10, 56, 56);
            frame.Image(Art.Medallion, place).Owner.Symbol(icon, At.Fill(13), Palette.Of(icon));
        }
    }

    /// <summary>One action: its button drawn as in battle, with its key astride the foot, and what it does.</summary>
    private static void AddKeyRow(SceneObject row, KeyRow key)
    {
        const float Side = 40;
        UiImage button = row.Picture(BattleSprites.Control(key.Icon, key.Held), At.Left(26, 5, Side, Side));
        KeyLabel.Under(button.Owner, key.Action, size: 13, followsPointer: false);
        row.Text(key.Text, TextStyle.Body.Sized(18), At.Fill(94, 12, 1, 1), Alignment.Left);
    }

    private static class TutorialTexts
    {
        public const int Continue = 1200;

        /// <summary>A page's title and its lines have these ids plus its number.</summary>
        public static int BeforeTitles => 1300;

        /// <summary>
        /// Titles have the ids up to this one, which leaves room for 30 pages: the title of page 31
        /// would be 1331, the body of page 1.
        /// </summary>
        public static int BeforeBodies => 1330;
    }

    /// <summary>Held: the action is a button kept down, which its picture shows by a ring.</summary>
    private sealed record KeyRow(Icon Icon, int Text, PlayerAction Action, bool Held = false);

    private sealed record Lesson
    {
        public required Tableau Picture { get; init; }

        /// <summary>Icons along the foot of the picture.</summary>
        public List<Icon> Signs { get; init; } = [];

        /// <summary>Where a lock mark lies on the picture, from its middle.</summary>
        public Vector2? Reticle { get; init; }

        public List<KeyRow> Keys { get; init; } = [];
    }
}
