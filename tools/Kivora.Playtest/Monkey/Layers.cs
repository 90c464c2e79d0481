/*
 * Reads the open layers afresh from the node tree at each call and keeps no list of its own, so a
 * caller that wants to compare two moments must hold on to the earlier result.
 */
namespace Kivora.Playtest;

/// <summary>The screens, dialogs and overlays that are open.</summary>
internal static class Layers
{
    /// <summary>From the lowest to the topmost, covered or not.</summary>
    public static List<Component> Of(World world) => [.. Sight.Nodes(world).Select(LayerOn).OfType<Component>()];

    public static string NameOf(Component layer) => layer.GetType().Name.Replace("Controller", "");

    public static string Describe(IEnumerable<Component> layers) => string.Join(" > ", layers.Select(NameOf));

    public static bool IsLeaving(Component layer) => !layer.IsAlive || !layer.Node.IsInteractableInTree;

    /// <summary>
    /// The size must match the screen exactly; a smaller panel is no layer, whatever component it
    /// carries.
    /// </summary>
    private static Component? LayerOn(Node node) =>
        node.Size == World.ScreenSize ? node.Components.FirstOrDefault(IsLayer) : null;

    private static bool IsLayer(Component component) =>
        component
            is SceneIndicator
                or PauseMenu
                or PreGameIntroController
                or (
                    KRBaseComponent
                    and not (MainSceneController or IdleFrameRate or TopBar or HUDController or PNLClassSelect)
                );
}
