namespace Duskwend.Engine;

/// <summary>The grid that a walkable surface is laid on, and the walker it was baked for.</summary>
internal readonly record struct SurfaceGrid(
    float MinX, float MinZ, int Width, int Depth, float CellSize, float WalkerRadius, float StepHeight)
{
    public bool Contains(int x, int z) => x >= 0 && z >= 0 && x < Width && z < Depth;

    public (int X, int Z) PlaceOf(Vector3 point) =>
        ((int)MathF.Floor((point.X - MinX) / CellSize), (int)MathF.Floor((point.Z - MinZ) / CellSize));

    public Vector3 CentreOf(int column) => new(MinX + (column % Width + 0.5f) * CellSize, 0, MinZ + (column / Width + 0.5f) * CellSize);
}
