using Harbourline.App.Configuration;

namespace Harbourline.World.Map.Terrain;

/// <summary>The outlines of the land, and how far any point of the world is from them.</summary>
public sealed class Coast
{
    /// <summary>Distances are known up to here; anything farther counts as this far.</summary>
    public const float Reach = 8;

    private const string File = "map/coast.json";
    private const float Cell = 0.5f;

    private readonly int _columns = (int)(World.Size.X / Cell) + 1;
    private readonly int _rows = (int)(World.Size.Y / Cell) + 1;
    private readonly float[] _offshore;

    private Coast(Vector2[][] outlines)
    {
        Outlines = outlines;
        _offshore = new float[_columns * _rows];
        MeasureDistances();
        NegateLand();
    }

    /// <summary>All that is drawn: wider than anything the camera can see.</summary>
    public static Rect World => new(new(-84, -78), new(222, 108));

    /// <summary>Closed, with the land on their left.</summary>
    public IReadOnlyList<Vector2[]> Outlines { get; }

    public static Coast Load(ContentStore content) =>
        content.Get(File, static store => new Coast(ConfigFormat.Read<Vector2[][]>(store, File)));

    /// <summary>The distance to the coast: positive at sea, negative on land.</summary>
    public float Offshore(Vector2 point)
    {
        var at = Vector2.Clamp((point - World.Min) / Cell, Vector2.Zero, new(_columns - 1.001f, _rows - 1.001f));
        var cell = (int)at.Y * _columns + (int)at.X;
        return float.Lerp(AlongRow(cell), AlongRow(cell + _columns), at.Y % 1);

        float AlongRow(int first) => float.Lerp(_offshore[first], _offshore[first + 1], at.X % 1);
    }

    // The points of an outline lie so close together that the nearest of them stands for the coast.
    private void MeasureDistances()
    {
        const float reach = Reach / Cell;
        Array.Fill(_offshore, reach * reach);
        foreach (var point in Outlines.SelectMany(outline => outline))
        {
            var (x, y) = ((point.X - World.Min.X) / Cell, (point.Y - World.Min.Y) / Cell);
            var (left, right) = (Math.Max((int)(x - reach), 0), Math.Min((int)(x + reach), _columns - 1));
            for (var row = Math.Max((int)(y - reach), 0); row <= Math.Min(y + reach, _rows - 1); row++)
            {
                for (int column = left, cell = row * _columns + left; column <= right; column++, cell++)
                {
                    var squared = (column - x) * (column - x) + (row - y) * (row - y);
                    if (squared < _offshore[cell])
                        _offshore[cell] = squared;
                }
            }
        }

        for (var cell = 0; cell < _offshore.Length; cell++)
            _offshore[cell] = MathF.Sqrt(_offshore[cell]) * Cell;
    }

    // Each row starts at sea, and changes sides wherever an outline crosses it.
    private void NegateLand()
    {
        var crossings = new bool[_offshore.Length];
        foreach (var outline in Outlines)
        {
            for (var i = 0; i < outline.Length; i++)
            {
                var (from, to) = ((outline[i] - World.Min) / Cell, (outline[(i + 1) % outline.Length] - World.Min) / Cell);
                for (var row = (int)MathF.Ceiling(Math.Min(from.Y, to.Y)); row < Math.Max(from.Y, to.Y); row++)
                    crossings[row * _columns + (int)float.Lerp(from.X, to.X, (row - from.Y) / (to.Y - from.Y)) + 1] ^= true;
            }
        }

        var isLand = false;
        for (var cell = 0; cell < _offshore.Length; cell++)
        {
            isLand ^= crossings[cell];
            if (isLand)
                _offshore[cell] = -_offshore[cell];
        }
    }
}
