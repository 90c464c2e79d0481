namespace Kivora.App.Shell;

/// <summary>
/// The main menu. Its four children are the backdrop, the chosen tab's screen, the tab bar and the top bar; whatever
/// opens over the menu is added after them.
/// </summary>
public sealed class MenuSceneController : KRBaseSceneController
{
    /// <summary>The bands that the two bars cover; a tab's screen reaches under them.</summary>
    public const float TopBarHeight = 170;

    /// <inheritdoc cref="TopBarHeight"/>
    public const float TabBarHeight = 190;

    private const float SecondsUntilAGameCoversIt = 0.5f;

    private Routine? hiding;

    public KRTabBar tabBar { get; internal set; } = null!;
    public TopBar topBar { get; internal set; } = null!;

    /// <summary>The menu on show, under which the tabs' screens open their pop-ups.</summary>
    public static Node Root =>
        World.Current.Root.FindByTag(Tags.MenuScene) ?? throw new InvalidOperationException("The menu is not on show.");

    internal static void ReferToAFriend()
    {
        KRSoundFXManager.instance.PlayGeneralButtonSoundFX();
        ShareSheet.InviteFriend();
    }

    protected override void OnCreate()
    {
        tabBar.indexChangedTo = topBar.IndexChangedTo;
        tabBar.gymOpened = topBar.CloseLanguageList;
        SubscribeToNotificationWithSelector(NotificationType.GameStarted, HideBehindGame);
        SubscribeToNotificationWithSelector(NotificationType.GameEnded, ComeBack);
    }

    // Nothing of the menu needs drawing under a game.
    private void HideBehindGame()
    {
        hiding?.Stop();
        hiding = Later(SecondsUntilAGameCoversIt, () => Node.Hidden = true);
    }

    private void ComeBack()
    {
        hiding?.Stop();
        Node.Hidden = false;
    }
}
