using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kivora.Engine;

/// <summary>
/// Skia's vertex batches, reached without the wrappers that would cost an object for every batch in every frame.
/// </summary>
internal static unsafe partial class SkiaVertices
{
    private const string Library = "libSkiaSharp";

    /// <summary>A copy of triangles, each three corners, in Skia's hands until <see cref="Release"/>.</summary>
    public static nint Make(
        ReadOnlySpan<SKPoint> positions,
        ReadOnlySpan<SKColor> colors,
        ReadOnlySpan<SKPoint> texturePoints
    )
    {
        fixed (SKPoint* corners = positions)
        fixed (SKColor* inks = colors)
        fixed (SKPoint* textured = texturePoints)
            return MakeCopy(
                SKVertexMode.Triangles,
                positions.Length,
                corners,
                texturePoints.IsEmpty ? null : textured,
                (uint*)inks,
                0,
                null
            );
    }

    /// <summary>Draws a batch: its colours alone, or multiplied into the paint's shader.</summary>
    public static void Draw(SKCanvas canvas, nint vertices, bool isTextured, SKPaint paint)
    {
        DrawVertices(canvas.Handle, vertices, isTextured ? SKBlendMode.Modulate : SKBlendMode.Dst, paint.Handle);
        GC.KeepAlive(canvas);
        GC.KeepAlive(paint);
    }

    public static void Release(nint vertices) => Unref(vertices);

    [LibraryImport(Library, EntryPoint = "sk_vertices_make_copy")]
    private static partial nint MakeCopy(
        SKVertexMode mode,
        int count,
        SKPoint* positions,
        SKPoint* texturePoints,
        uint* colors,
        int indexCount,
        ushort* indices
    );

    [LibraryImport(Library, EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawVertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [LibraryImport(Library, EntryPoint = "sk_vertices_unref")]
    private static partial void Unref(nint vertices);
}
