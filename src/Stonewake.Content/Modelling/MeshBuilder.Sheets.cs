namespace Stonewake.Content;

// Grids of quads, which all curved shapes come down to.
public partial class MeshBuilder
{
    /// <summary>The cosine of the sharpest edge that <see cref="Softness"/> still rounds.</summary>
    private const float Crease = 0.45f;

    private const float LiningShade = 0.6f;

    /// <summary>
    /// Stretches a skin over rows of points of equal length, and paints each quad by its row and column. It faces away
    /// from the middle of its rows. Rows that do not close give it a back as well, in the lining or else darker.
    /// </summary>
    public void Sheet(Vector3[][] rows, Func<int, int, Paint> paintAt, bool closed = false, Paint? lining = null)
    {
        Grid grid = new([.. rows.Select(row => Array.ConvertAll(row, Placed))], closed);
        for (int row = 0; row < grid.Rows; row++)
        {
            for (int column = 0; column < grid.Columns; column++)
            {
                Paint paint = Varied(paintAt(row, column));
                Quad(grid, row, column, paint, 1);
                if (!closed || lining is not null) Quad(grid, row, column, lining ?? paint * LiningShade, -1);
            }
        }
    }

    private void Quad(Grid grid, int row, int column, Paint paint, int side)
    {
        (Vector3, Vector3) Corner(int down, int across) =>
            (grid.Point(row + down, column + across), side * grid.Normal(row, column, down, across, Softness));

        var (first, opposite) = (Corner(0, 0), Corner(1, 1));
        Triangle(paint, first, Corner(0, 1), opposite);
        Triangle(paint, first, opposite, Corner(1, 0));
    }

    private sealed class Grid
    {
        private readonly Vector3[][] points;
        private readonly Vector3[,] normals;
        private readonly bool closed;
        private readonly float outwards;

        public Grid(Vector3[][] points, bool closed)
        {
            (this.points, this.closed) = (points, closed);
            (Rows, Columns) = (points.Length - 1, points[0].Length - (closed ? 0 : 1));
            normals = new Vector3[Rows, Columns];

            Vector3[] middles = Array.ConvertAll(points, row => row.Aggregate(Vector3.Add) / row.Length);
            float bulge = 0;
            for (int row = 0; row < Rows; row++)
            {
                for (int column = 0; column < Columns; column++)
                {
                    var (first, opposite) = (Point(row, column), Point(row + 1, column + 1));
                    Vector3 area = Vector3.Cross(opposite - first, Point(row + 1, column) - Point(row, column + 1));
                    normals[row, column] = Direction(area);
                    bulge += Vector3.Dot(area, first - middles[row] + opposite - middles[row + 1]);
                }
            }

            outwards = bulge < 0 ? -1 : 1;
        }

        public int Rows { get; }

        public int Columns { get; }

        public Vector3 Point(int row, int column) => points[row][column % points[row].Length];

        /// <summary>A quad's normal at one corner, leaning towards those of the quads that meet there.</summary>
        public Vector3 Normal(int row, int column, int down, int across, float softness)
        {
            Vector3 own = normals[row, column];
            if (softness == 0) return own * outwards;

            Vector3 sum = Vector3.Zero;
            for (int r = Math.Max(row + down - 1, 0); r <= Math.Min(row + down, Rows - 1); r++)
            {
                for (int c = column + across - 1; c <= column + across; c++)
                {
                    if (!closed && (c < 0 || c >= Columns)) continue;

                    Vector3 other = normals[r, (c + Columns) % Columns];
                    if (Vector3.Dot(own, other) > Crease) sum += other;
                }
            }

            return Vector3.Lerp(own, sum.Normalized, softness).Normalized * outwards;
        }
    }
}
