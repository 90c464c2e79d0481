namespace Kivora.Playtest;

/// <summary>Steps through the settings and their panels.</summary>
public static class SettingsSteps
{
    private const float SlideSeconds = 0.7f;

    /// <summary>Opens the settings from the menu, through the gate if there is one.</summary>
    public static KRSettings OpenSettings(this Driver driver)
    {
        driver.Tap("TopBar/Settings");
        if (driver.World.Root.Find<ParentalZone>() is not null)
            driver.PassGate();
        return driver.WaitForSlide<KRSettings>();
    }

    /// <summary>Taps a row of the settings, and waits until what it opens has arrived.</summary>
    public static T OpenRow<T>(this Driver driver, string row)
        where T : Component
    {
        driver.Tap($"{row}Entry");
        return driver.WaitForSlide<T>();
    }

    /// <summary>Waits for the message with that text, and sends it away.</summary>
    public static void Acknowledge(this Driver driver, string textKey)
    {
        var alert = driver.WaitForSlide<KRAlertWindow>();
        driver.Check(driver.Sees(Texts.Get(textKey)), $"the message is {textKey}");
        driver.Tap(Texts.Get("kOk"));
        driver.WaitUntil(() => !alert.IsAlive, what: "the message to close");
    }

    /// <summary>Presses the back key, and waits for what it closes to have left.</summary>
    public static void Leave(this Driver driver, Component screen)
    {
        driver.Back();
        driver.WaitUntil(() => !screen.IsAlive, limit: 2, what: $"{screen.Node.Name} to close");
    }

    /// <summary>Gives the running app the outside addresses that a distributor would; it has no page on Twitter.</summary>
    public static void ConfigureAddresses(this Driver driver)
    {
        var current = KRConfigManager.instance.urlsConfig;
        var language = driver.Host.Options.Language;
        var addresses = $$"""
            {
              "gameURL": "{{current.gameURL}}",
              "pathURL": "{{current.pathURL}}",
              "userAvatarsURL": "{{current.userAvatarsURL}}",
              "contactUsEmailAddress": { "{{language}}": " help+kids@kivora.example " },
              "inviteFriendLinks": { "{{language}}": "https://kivora.example/invite" },
              "storePageURL": "https://kivora.example/store",
              "followPages": {
                "Facebook": { "tr": "https://kivora.example/f/tr", "en": "https://kivora.example/f/en" },
                "Instagram": { "tr": "https://kivora.example/i/tr", "en": "https://kivora.example/i/en" },
                "Pinterest": "https://kivora.example/p",
                "YouTube": "https://kivora.example/y"
              }
            }
            """;
        KRConfigManager.instance.urlsConfig = new UrlsConfig(LenientJson.Parse(addresses), current.gameURL);
    }

    private static T WaitForSlide<T>(this Driver driver)
        where T : Component
    {
        var screen = driver.WaitFor<T>(limit: 10);
        driver.Wait(SlideSeconds);
        return screen;
    }
}
