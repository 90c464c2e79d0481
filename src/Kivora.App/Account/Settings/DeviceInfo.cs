/*
 * Fills a box with one text node for each line about the device and the signed-in user, then sizes
 * the box to fit. Show and ShowWithAccount differ only in the account id on top, and both rebuild
 * the box through Write. The height is right only after one of them has run, which matters to
 * SettingsExercises, as it lays out its card from it.
 */
namespace Kivora.App.Account;

/// <summary>The small print that tells who is signed in, and on what. It is as high as its lines.</summary>
internal sealed class DeviceInfo : Component
{
    private const float LineHeight = 46;
    private const float Inset = 24;
    private const int LongestLine = 60;

    public static DeviceInfo Create(float width) =>
        Ui.Box(Palette.Well, width, 0, corner: 36).Named(nameof(DeviceInfo)).Node.Attach<DeviceInfo>();

    public void Show() => Write(Lines());

    public void ShowWithAccount() =>
        Write(Lines().Prepend($"Id : {KRProfileViewModel.instance.Account.accountDetail.accountId}"));

    private static string Line(string name, string value) =>
        $"{Texts.Get($"kSettingsInfo{name}")} : {value}".Truncate(LongestLine);

    private IEnumerable<string> Lines()
    {
        // Without credentials or with an empty address this line is left out, and the box becomes
        // shorter.
        if (KRUserManager.instance.Credentials?.Email is { Length: > 0 } email)
            yield return Line("Email", email);
        yield return Line("ScreenRes", $"{World.ScreenSize.X} / {World.ScreenSize.Y}");
        yield return Line("OS", World.Device.SystemName);
        yield return Line("Device", $"{World.Device.Type} / {World.Device.Model}");
        yield return Line("AppVersion", World.Device.AppVersion);
    }

    private void Write(IEnumerable<string> lines)
    {
        Node.DestroyChildren();
        var width = Node.Width - 2 * Inset;
        var bottom = Inset;
        foreach (var line in lines)
        {
            var text = Node.Add(Ui.Note(line, width).AsTyped().FromTop(bottom));
            (text.FontSize, text.MinFontSize) = (TypeStyle.Note.MinSize, null);
            // A line that wraps gets the height it needs, rounded up: a preferred 40 gives 46, and
            // 92.3 gives 93.
            text.Node.Height = Math.Max(LineHeight, MathF.Ceiling(text.PreferredHeightAt(width)));
            bottom += text.Node.Height;
        }
        Node.Height = bottom + Inset;
    }
}
