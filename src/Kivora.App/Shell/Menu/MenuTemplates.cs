/*
 * Builds the menu's nodes and hands each component the parts it works on: the tab bar its items,
 * each item its icons and badge, the top bar its counters, buttons and language list. Menu is the
 * entry, registered under its template name. Later siblings lie over earlier ones, so the order of
 * adding matters throughout. Nodes that start inactive are switched on by their components when
 * there is something to show.
 */
namespace Kivora.App.Shell;

/// <summary>The frame of the main menu: its two bars over a plain sky.</summary>
internal static class MenuTemplates
{
    private const string Area = "shell/menu/";
    /// <summary>
    /// Measured from the top edge, hence negative; it falls inside the 170 of TopBarHeight.
    /// </summary>
    private const float RowY = -92;

    [Template(KRSceneManager.MenuScene)]
    private static Node Menu() =>
        Ui.Layer("Menu")
            .Tagged(Tags.MenuScene)
            .With<MenuSceneController>(
                (menu, node) =>
                {
                    // The backdrop must come first and the bars after it: KRTabBar puts each
                    // screen at sibling index 1, over the backdrop and under both bars.
                    node.Add(Backdrop.Sky(Palette.ChoiceWell, Palette.Well));
                    menu.tabBar = node.Add(TabBar());
                    // MenuSceneController.OnCreate joins the two bars to each other, so both must
                    // be set here.
                    menu.topBar = node.Add(TopBar());
                }
            );

    private static KRTabBar TabBar()
    {
        // The slab reaches below the screen, so that only its upper corners are round.
        const float overhang = 60;
        const float height = MenuSceneController.TabBarHeight;
        var bar = Ui.Node("TabBar", World.ScreenSize.X, height).Pin(Anchor.Bottom).Attach<KRTabBar>();
        bar.Node.Add(Ui.Box(Palette.Text.WithAlpha(0.1f), 0, 0, Metrics.CardCorner).Fill(0, -8, 0, -overhang));
        bar.Node.Add(Ui.Box(Color.White, 0, 0, Metrics.CardCorner).Fill(0, 0, 0, -overhang).Blocking());
        var row = bar.Node.Add(Ui.Node("Tabs").Fill().AsRow(spacing: 22));
        // Enum.GetValues gives the tabs in ascending order, so an item's place equals its MenuTab
        // value, as KRTabBar's lookups need. With all five active, the row takes 5 × 188 + 4 × 22
        // = 1028 units.
        bar.tabItems = [.. Enum.GetValues<MenuTab>().Select(tab => row.Add(TabItem(bar, tab)))];
        return bar;
    }

    private static KRTabItem TabItem(KRTabBar bar, MenuTab tab)
    {
        var name = KRTabItem.NameOf(tab);
        var node = Ui.Node(name, 188, 170);
        var item = node.Attach(new KRTabItem { itemDelegate = bar, itemIndex = tab });
        item.shineIcon = node.Add(Ui.Box(Palette.ChoiceWell, 184, 148).Inactive()).Node;
        item.tabItemIcon = node.Add(Ui.Icon(Area + name, 116).Named("Icon")).Node;
        item.notificationContainer = node.Add(Ui.Disc(Palette.Stop.Face, 66).At(58, 48).Inactive()).Node;
        item.notificationCount = item.notificationContainer.Add(Ui.Figure("", 40, 60).Tinted(Color.White));
        return item.Pressable(item.DidSelect);
    }

    private static TopBar TopBar()
    {
        var node = Ui.Layer("TopBar");
        var bar = node.Attach<TopBar>();
        // Added first, so it lies under the rest of this bar but over the tab's screen: while the
        // list is open, a press beside it lands here and closes it.
        bar.screenButton = node.Add(Ui.Layer("BesideTheList").OnClick(bar.CloseLanguageList).Inactive());

        var frame = node.Add(InRow(Ui.Pill(112, 120).Toned(Palette.Reward).Named("Portrait"), x: 80));
        bar.profileAvatar = frame
            .Node.Add(Ui.Mask(100, 100, Shape.Round).At(0, 4))
            .Node.Add(Ui.Icon((Sprite?)null, 100).Inactive());
        bar.gold = node.Add(InRow(Ui.Counter("theme/coin", 246).Named("Gold"), x: 271));
        bar.stars = node.Add(InRow(Ui.Counter("theme/star", 200).Named("Stars"), x: 506));
        bar.gems = node.Add(InRow(Ui.Counter("theme/gem", 174).Named("Gems"), x: 705));

        var language = node.Add(
            InRow(Ui.Tile(120, 128, Palette.Card, bar.LanguageButtonTopBar, Shape.Round).Named("Language"), x: 864)
        );
        bar.txtLanguage = language.Face.Add(Ui.Figure("", 48, 110).Tinted(Palette.Choice.Edge));
        node.Add(
            InRow(
                Ui.RoundButton("theme/gear", Palette.Card, bar.DidClickOnSettings, size: 118).Named("Settings"),
                x: 997
            )
        );
        // At -92 - 146 = -238 it hangs below the row of counters.
        bar.referButton = node.Add(
            Ui.RoundButton(Area + "invite", Palette.Card, MenuSceneController.ReferToAFriend, size: 118)
                .Named("Invite")
                .Anchored(Anchor.TopLeft)
                .At(997, RowY - 146)
                .Inactive()
        ).Node;
        bar.quizButton = node.Add(
            Ui.RoundButton(Area + "quiz", Palette.Card, bar.OpenQuiz, size: 118)
                .Named("Quiz")
                .Anchored(Anchor.TopLeft)
                .At(80, RowY - 146)
                .Inactive()
        ).Node;
        // Starts at scale 0 because LanguageButtonTopBar grows it to 1.
        bar.languageHamburgerMenu = node.Add(
            LanguageList(bar).Pin(Anchor.TopRight, -100, -MenuSceneController.TopBarHeight).Scaled(0).Inactive()
        );
        return bar;
    }

    private static Node LanguageList(TopBar bar)
    {
        const float pitch = 142;
        // Made into a list because it is gone through twice, for the entries and for the count.
        var codes = KRProfileViewModel.instance.Account.userPreferencesLanguages.Where(Languages.IsKnown).ToList();
        // Runs only when the card takes in its entries. Each pass would add to languageEntries
        // again, so it must be enumerated just once.
        var entries = codes.Select(code =>
        {
            var entry = Ui.Button(
                    "",
                    Palette.Quiet,
                    () => bar.LanguageDidChange(code),
                    width: 420,
                    height: Metrics.Target
                )
                .Localized($"kSettingsLanguage_{code}");
            var mark = entry.Face.Add(Ui.Icon("theme/tick", 72).Named("Current").Pin(Anchor.Right, -24)).Node;
            bar.languageEntries.Add((code, entry, mark));
            return entry;
        });
        // An entry and the gap after it make one pitch of 142, so three languages give a height of
        // 3 × 142 + 56 = 482.
        return Ui.Card(480, codes.Count * pitch + 56)
            .Named("Languages")
            .Blocking()
            .Containing(entries)
            .AsColumn(pitch - Metrics.Target)
            .Node;
    }

    private static T InRow<T>(T item, float x)
        where T : IHasNode => item.Anchored(Anchor.TopLeft).At(x, RowY);
}
