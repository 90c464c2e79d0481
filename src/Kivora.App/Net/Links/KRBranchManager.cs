namespace Kivora.App.Net;

/// <summary>Reads the opening link, once in a run, into a sign-in, an invitation or a page to open. Start-up waits for it.</summary>
public sealed class KRBranchManager : KRSingleton<KRBranchManager>
{
    private const float LongestWait = 5;

    private bool hasAsked;

    /// <summary>The link has been read, or start-up has waited long enough for it.</summary>
    public bool readDataFromBranch { get; private set; }

    public void WakeUp()
    {
        // Every restart of the road comes by here, and a link read twice would undo a sign-out.
        if (hasAsked)
            return;

        hasAsked = true;
        World.DeepLinks.StartSession(link =>
        {
            if (link is not null)
                Follow(link);
            readDataFromBranch = true;
        });
    }

    protected override void OnCreate() => Later(LongestWait, () => readDataFromBranch = true);

    private static void Follow(AppLink link)
    {
        KRLogManager.Log($"Received link: {link}");
        if (link["Page"] is { } page)
            KRDirectionManager.instance.SetDeepLinkPage(page);

        var signIn = KRRegisterLoginManager.instance;
        switch (link.Action)
        {
            case "corplogin" when link["integrationId"] is { } integrationId && link["referrer"] is { } referrer:
                signIn.SetCorpLogin(integrationId, referrer);
                break;
            case "autologin":
                signIn.SetAutoLogin(link["userId"], link["password"], link["email"]);
                break;
            case "invite" when link["refId"] is { } inviter:
                signIn.RefAccountId = inviter;
                break;
        }
    }
}
