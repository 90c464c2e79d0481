namespace Kivora.Games.Game129;

/// <summary>A cell of either board: empty, or filled with the pattern's colour.</summary>
public sealed class G129Cell : Component
{
    public Image _img { get; internal set; } = null!;

    /// <summary>The picture of an empty cell on this board.</summary>
    public Sprite? _empty { get; internal set; }

    /// <summary>The cell's place on its board, row by row from the top.</summary>
    public int Index { get; internal set; }

    /// <summary>The picture that the cell shows.</summary>
    public Sprite? Shown => _img.Sprite;

    public void SetSprite(Sprite? sprite) => _img.Sprite = sprite;

    public void Clear() => SetSprite(_empty);

    /// <summary>An eraser rubs over the cell and leaves crumbs, and goes a second later.</summary>
    public void EraserAnim() => GameAssets.Make<G129Eraser>("EraserParticle", this);
}
