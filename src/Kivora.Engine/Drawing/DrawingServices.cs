namespace Kivora.Engine;

/// <summary>The world's short ways to its renderer and its fonts.</summary>
public static class DrawingServices
{
    extension(World world)
    {
        public SceneRenderer Renderer => world.Get<SceneRenderer>();

        /// <summary>The fonts that the host has provided. Without any, texts take up room but lack every glyph.</summary>
        public FontSet Fonts => world.Optional<FontSet>() ?? FontSet.None;
    }
}
