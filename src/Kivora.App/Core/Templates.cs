namespace Kivora.App.Core;

/// <summary>The templates of the app and its games, by name.</summary>
public static class Templates
{
    private static readonly TemplateLibrary AppOnly = new(typeof(Templates).Assembly);

    /// <summary>The host's library, which also knows the games; without one, the app's own templates.</summary>
    public static TemplateLibrary Library => World.Current.Optional<TemplateLibrary>() ?? AppOnly;

    public static Node Instantiate(string name, IHasNode parent) => Library[name].Instantiate(parent);

    public static T Instantiate<T>(string name, IHasNode parent)
        where T : Component => Library[name].Instantiate<T>(parent);
}
