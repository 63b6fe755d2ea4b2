namespace Cardlings.Platform;

/// <summary>
/// Lays out its object's active children in centred rows. It does so when they or its settings have changed,
/// and at no other time: a child that was moved stays where it was put.
/// </summary>
public sealed class Grid : Component
{
    private (int, Vector2, Vector2, int)? arrangedFor;

    public event Action? Arranged;

    public Vector2 CellSize { get; set; }
    public Vector2 Spacing { get; set; }

    /// <summary>With less than one, all children share a row.</summary>
    public int Columns { get; set; }

    internal void Arrange()
    {
        var state = (Owner.ChildChanges, CellSize, Spacing, Columns);
        if (arrangedFor == state) return;
        arrangedFor = state;

        var rows = Owner.Children.Where(child => child.Active).Chunk(Columns > 0 ? Columns : int.MaxValue).ToArray();
        foreach (var (row, cells) in rows.Index())
        {
            foreach (var (column, cell) in cells.Index())
            {
                var fromCentre = new Vector2(column - (cells.Length - 1) / 2f, (rows.Length - 1) / 2f - row);
                cell.LocalPosition = fromCentre * (CellSize + Spacing);
                cell.Size = CellSize;
            }
        }
        Arranged?.Invoke();
    }
}
