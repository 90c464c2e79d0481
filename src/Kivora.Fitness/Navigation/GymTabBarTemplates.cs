namespace Kivora.Fitness;

/// <summary>The fitness tab bar: a white slab along the bottom with four pictures, the chosen one on a soft glow.</summary>
internal static class GymTabBarTemplates
{
    public const float Height = 200;

    private static readonly string[] Icons = ["tab-daily", "tab-categories", "tab-store", "tab-app"];

    [Template("GymTabBar")]
    private static Node TabBar()
    {
        const float overhang = 60;
        var node = Ui.Node("GymTabBar", World.ScreenSize.X, Height).Pin(Anchor.Bottom);
        var bar = node.Attach<GymTabBar>();
        node.Add(Ui.Box(Palette.Text.WithAlpha(0.1f), 0, 0, Metrics.CardCorner).Fill(0, -8, 0, -overhang));
        node.Add(Ui.Box(Color.White, 0, 0, Metrics.CardCorner).Fill(0, 0, 0, -overhang).Blocking());
        var row = node.Add(Ui.Node("Tabs").Fill().AsRow(spacing: 40));
        bar.tabItems = [.. Icons.Select((icon, index) => row.Add(Item(icon, index)))];
        return node;
    }

    private static GymTabItem Item(string icon, int index)
    {
        // The way out is named as such, for whoever looks for the way back.
        var node = Ui.Node(index == GymTabBar.MainApp ? "BackToGames" : icon, 200, 170);
        var item = node.Attach(new GymTabItem { itemIndex = index });
        item.shineIcon = node.Add(Ui.Box(Palette.ChoiceWell, 196, 150).Inactive()).Node;
        item.tabItemIcon = node.Add(Ui.Icon("fitness/" + icon, 124).Named("Icon")).Node;
        return item.Pressable(item.TabItemSelect);
    }
}
