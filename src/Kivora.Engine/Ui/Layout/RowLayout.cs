namespace Kivora.Engine;

/// <summary>Lays children out from left to right.</summary>
public sealed class RowLayout : LineLayout
{
    private protected override int Along => 0;
}
