namespace Kivora.Engine;

/// <summary>Lays children out from top to bottom.</summary>
public sealed class ColumnLayout : LineLayout
{
    private protected override int Along => 1;
}
