/*
 * Builds a tappable game box and animates its level ring. Create stacks two copies of one ring
 * sprite, a locked-coloured one beneath and a level-coloured one above, then adds the icon, badge
 * and name. ShowLevel fills the upper ring from the shared game record, first through OnCreate and
 * later whenever the owner calls it after userLevel has changed. It needs the ring and number that
 * Create wires up after attaching the item.
 */
using System.Globalization;

namespace Kivora.App.Progress;

/// <summary>A game's box on a shelf: its name, and its icon in a ring filled to the child's level.</summary>
public sealed class GamesItem : Component
{
    private const float RingSize = 280;
    private const float FillSeconds = 1;

    private GamesConfigData game = null!;
    private int maxLevel;
    private int? shownLevel;
    private Image level = null!;
    private Text levelNumber = null!;
    private Tween filling;

    /// <summary>How much of the ring is filled, from 0 to 1.</summary>
    public float Gauge => level.FillAmount;

    public static string NameOf(int gameId) => $"game-{gameId}";

    internal static GamesItem Create(GamesConfigData game, Action<GamesConfigData> didSelectItem)
    {
        var box = Ui.Tile(404, 414, Palette.Card, () => didSelectItem(game)).Named(NameOf(game.gameId));
        // A missing entry or a maximum below 1 becomes 1, so ShowLevel can't divide by zero.
        var maxLevel = Math.Max(1, KRConfigManager.instance.GetGameInfo(game.gameId)?.maxLevel ?? 1);
        var item = box.Node.Attach(new GamesItem { game = game, maxLevel = maxLevel });

        var ring = KRAssetBundleManager.instance.GetGameLevelSprite(maxLevel);
        var medal = box.Face.Add(Ui.Icon(ring, RingSize).Tinted(Palette.Locked.Face).FromTop(14)).Node;
        item.level = medal.Add(Ui.Icon(ring, RingSize).Tinted(Palette.Level));
        item.level.FillMethod = ImageFill.Clockwise;
        medal.Add(Ui.Icon(KRAssetBundleManager.instance.GetGameIconSprite(game.gameId), 226));

        var badge = box.Face.Add(Ui.Disc(Palette.Level, 76).Named("Level").Pin(Anchor.TopRight, -12, -12));
        item.levelNumber = badge.Node.Add(Ui.Figure("", 44, 68).Tinted(Color.White));
        var name = Ui.Text("", TypeStyle.Label with { Size = 44, MinSize = 34 }, 380, 100);
        box.Face.Add(name.Localized($"kGame{game.gameId}Name").Pin(Anchor.Bottom, 0, 4));
        return item;
    }

    internal void ShowLevel()
    {
        // Null until the first call, so even level 0 is drawn once; later calls with an unchanged
        // level don't replay the animation.
        if (shownLevel == game.userLevel)
            return;

        shownLevel = game.userLevel;
        levelNumber.Value = game.userLevel.ToString(CultureInfo.InvariantCulture);
        levelNumber.Node.Parent!.Active = game.userLevel > 0;
        filling.Cancel();
        level.FillAmount = 0;
        // Level 3 of 12 fills 0.25, and level 15 of 12 is capped at 1. Without the cast, integer
        // division would give 0 below the maximum.
        filling = level.FillTo(Math.Min(1, (float)game.userLevel / maxLevel), FillSeconds).Ease(Ease.OutQuint);
    }

    protected override void OnCreate() => ShowLevel();
}
