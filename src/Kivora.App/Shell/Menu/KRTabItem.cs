/*
 * Passes a press on to the tab bar's SelectTabBarItem, and gets its glow back through SetSelected,
 * which KRTabBar.Show calls on every item. The glow doubles as the record of being chosen, for
 * DidSelect ignores an item that has it. Opening Fitness does not go through Show, so that button
 * stays without the glow and can be pressed again. News in the profile sets the badge and may
 * start a bounce.
 */
using System.Globalization;

namespace Kivora.App.Shell;

/// <summary>One button of the tab bar, with its glow, its badge, and a bounce that draws the eye.</summary>
public sealed class KRTabItem : KRBaseComponent
{
    private const float LockedSeconds = 2;
    private const int LevelsBeforeFitnessBeckons = 10;

    internal KRTabBar itemDelegate = null!;
    internal Node tabItemIcon = null!;
    internal Node shineIcon = null!;
    internal Node notificationContainer = null!;
    internal Text notificationCount = null!;

    private Tween bounce;
    private bool isLocked = true;

    public MenuTab itemIndex { get; internal set; }

    /// <summary>The name of a tab's node and picture.</summary>
    public static string NameOf(MenuTab tab) => $"tab-{tab}".ToLowerInvariant();

    public void AnimateButton(bool continuous)
    {
        // A bounce under way is left to finish, so that two never move the icon at once.
        if (bounce.IsAlive)
            return;

        tabItemIcon.ScaleXTo(0.95f, 0.3f).Ease(Ease.InOutBounce).PingPong(3);
        bounce = tabItemIcon
            .MoveAnchoredYTo(40, 0.3f)
            .Ease(Ease.InOutBounce)
            .PingPong(3)
            .Then(() =>
            {
                // With continuous, the next round begins a second after this one ends.
                if (continuous)
                    this.After(1, () => AnimateButton(continuous: true));
            });
    }

    internal void SetSelected(bool selected)
    {
        shineIcon.Active = selected;
        if (selected)
            shineIcon.ScaleTo(1, 0.25f).From(0.7f).Ease(Ease.OutBack);
    }

    internal void DidSelect()
    {
        if (isLocked || shineIcon.Active)
            return;

        notificationContainer.Active = false;
        itemDelegate.SelectTabBarItem(itemIndex);
    }

    protected override void OnStart()
    {
        SubscribeToNotificationWithSelector(NotificationType.MenuItemNotificationChanged, ShowNews);
        Later(LockedSeconds, () => isLocked = false);

        var path = KRProfileViewModel.instance.Profile.profileGameData.profileCurrentPathData;
        // The comparison is strict: a path index of 10 does not start the bounce, 11 does.
        if (
            itemIndex == MenuTab.Fitness
            && KRSettingsManager.instance.ShouldAnimateGymMenu
            && path.currentIndex > LevelsBeforeFitnessBeckons
        )
            AnimateButton(continuous: true);
    }

    private void ShowNews()
    {
        var news = KRProfileViewModel.instance.Profile.preferencesData.menuItems[(int)itemIndex];
        notificationContainer.Active = news.notificationCount > 0;
        notificationCount.Value = news.notificationCount.ToString(CultureInfo.InvariantCulture);
        if (news.shouldAnimate)
            AnimateButton(continuous: false);
        // Cleared once used, so that the next notification does not repeat the bounce unless the
        // flag has been set again.
        news.shouldAnimate = false;
    }
}
