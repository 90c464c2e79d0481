namespace Kivora.App.Progress;

/// <summary>The open tab's picture, pulsing at the end of the row while there is more to be pulled in.</summary>
public sealed class KRStoreIndicator : Component
{
    private Image clothIcon = null!;

    internal static KRStoreIndicator Create()
    {
        var indicator = Ui.Node("MoreItems", StoreItemTemplate.Width, StoreItemTemplate.Height)
            .Attach<KRStoreIndicator>();
        indicator.Node.Add(Ui.Disc(Color.White.WithAlpha(0.6f), 190));
        var icon = Ui.Icon(StoreCategoryToggle.IconOf(CharacterItemMergedCategory.Premium), 130);
        indicator.clothIcon = indicator.Node.Add(icon);
        icon.AlphaTo(0.5f, 0.5f).PingPong().Stepped(Idle.StepsASecond);
        icon.ScaleTo(1.2f, 0.3f).PingPong().Stepped(Idle.StepsASecond);
        return indicator;
    }

    internal void SetData(Sprite? clothSprite) => clothIcon.Sprite = clothSprite;
}
