namespace Kivora.Playtest;

/// <summary>The screens, dialogs and overlays that are open.</summary>
internal static class Layers
{
    /// <summary>From the lowest to the topmost, covered or not.</summary>
    public static List<Component> Of(World world) =>
        [.. Sight.Nodes(world).Select(LayerOn).OfType<Component>().Where(layer => layer is not MainSceneController)];

    public static string NameOf(Component layer) => layer.GetType().Name.Replace("Controller", "");

    public static string Describe(IEnumerable<Component> layers) => string.Join(" > ", layers.Select(NameOf));

    public static bool IsLeaving(Component layer) => !layer.IsAlive || !layer.Node.IsInteractableInTree;

    private static Component? LayerOn(Node node) =>
        node.Size != World.ScreenSize ? null
        : node.TryGet<KRBaseComponent>() is { } layer and not (TopBar or HUDController) ? layer
        : node.TryGet<SceneIndicator>() ?? (Component?)node.TryGet<PauseMenu>();
}
