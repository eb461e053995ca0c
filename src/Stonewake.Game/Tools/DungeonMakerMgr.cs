namespace Stonewake.Game;

/// <summary>A prototype that grows a random path over a grid, a step a frame, and branches where it is stuck.</summary>
public sealed class DungeonMakerMgr : Component
{
    public const int Rows = 20, Columns = 7;

    private const int MostNodes = 20;
    private const int FailuresBeforeBackingUp = 10;

    /// <summary>Counted from the end of the path: the cell that was taken before the last.</summary>
    private const int FirstBackUp = 2;

    private static readonly (int Rows, int Columns)[] Directions = [(0, -1), (1, 0), (0, 1), (-1, 0)];

    public InputField nodeField = null!;
    public ButtonSound btn = null!;

    /// <summary>One segment of the path.</summary>
    public Template line = null!;

    /// <summary>The grid's cells, row by row.</summary>
    public List<SceneObject> mapList = [];

    public int iMaxNode;
    public int iStartRow, iStartCol;
    public int iRowCnt, iColCnt;

    /// <summary>Which cells are taken.</summary>
    public bool[,] map = new bool[Rows, Columns];

    /// <summary>The taken cells in order, from the start.</summary>
    public List<Data> dataList = [];

    public List<LineRenderer> lineList = [];

    public void DungeonMake()
    {
        if (WholeNumber.Parse(nodeField.Text) is not { } wanted) return;

        btn.Interactable = false;
        iMaxNode = Math.Clamp(wanted, 1, MostNodes);
        if (iMaxNode != wanted) nodeField.Text = WholeNumber.Write(iMaxNode);

        (iStartRow, iStartCol) = (0, Columns / 2);
        dataList.Clear();
        lineList.ForEach(segment => segment.Owner.Destroy());
        lineList.Clear();
        Array.Clear(map);
        Run(CoDungeonMake());
    }

    public Routine CoDungeonMake()
    {
        double began = Time.Real;
        Data current = Take(new Data(iStartRow, iStartCol));
        int steps = 0, failures = 0, backUp = FirstBackUp;
        for (; dataList.Count <= iMaxNode; steps++)
        {
            yield return Wait.Frame;

            var (rows, columns) = Directions[Chance.Integer(0, Directions.Length - 1)];
            var next = new Data(current.iRow + rows, current.icol + columns);
            if (IsFree(next))
            {
                MakeLine(PositionOf(current), PositionOf(next));
                (current, failures, backUp) = (Take(next), 0, FirstBackUp);
            }
            else if (++failures == FailuresBeforeBackingUp)
            {
                (current, failures) = (dataList[^Math.Min(backUp, dataList.Count)], 0);

                // The start may be walled in, so from there the search begins again at the far end.
                backUp = backUp < dataList.Count ? backUp + 1 : 1;
            }
        }

        Log.Info($"Finish : {steps}");
        Log.Info(FormattableString.Invariant($"Time : {Time.Real - began:0.###}"));
        btn.Interactable = true;
    }

    public void MakeLine(Vector3 pos1, Vector3 pos2)
    {
        LineRenderer segment = line.Spawn().Get<LineRenderer>()!;
        segment.Points = [pos1 with { Z = 1 }, pos2 with { Z = 1 }];
        lineList.Add(segment);
    }

    protected override void OnFirstFrame() => (iRowCnt, iColCnt) = (map.GetLength(0), map.GetLength(1));

    private bool IsFree(Data cell) =>
        cell.iRow >= 0 && cell.iRow < iRowCnt && cell.icol >= 0 && cell.icol < iColCnt && !map[cell.iRow, cell.icol];

    private Data Take(Data cell)
    {
        map[cell.iRow, cell.icol] = true;
        dataList.Add(cell);
        return cell;
    }

    private Vector3 PositionOf(Data cell) => mapList[cell.icol + cell.iRow * Columns].Position;

    /// <summary>One cell of the grid.</summary>
    public readonly record struct Data(int iRow, int icol);
}
