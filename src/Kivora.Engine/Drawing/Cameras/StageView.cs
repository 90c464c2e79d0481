using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Kivora.Engine;

/// <summary>
/// Draws what a camera sees of its <see cref="Camera3D.Stage"/> into the camera's rectangle, clipped to it and clear
/// where nothing shows. It leaves the poses of the stage's nodes alone, so that any number of cameras can show one
/// stage in one frame. The triangles are worked out anew only when a mesh, the light or the camera has moved, and only
/// the rectangle round them is drawn: what moves in a view of the whole screen makes only its own pixels stale.
/// </summary>
internal sealed class StageView : Graphic
{
    /// <summary>Added to the depth of what lies beneath everything, so that it sorts behind all the rest.</summary>
    private const float BeneathEverything = 1e6f;

    /// <summary>A corner turned further than this from the highlight's middle gets none of it.</summary>
    private const float Faintest = 0.75f;

    /// <summary>Beyond any depth that an orthographic view shows, so that its nearness stays positive.</summary>
    private const float OrthographicFar = 1e4f;

    [NotCloned]
    private readonly SortedTriangles triangles = new();

    [NotCloned]
    private readonly List<Seen> seen = [];

    [NotCloned]
    private readonly List<Seen> built = [];

    private Looking looking;
    private bool isBuilt;

    /// <summary>
    /// The frame, the count of the tree's changes and the camera's choice of what it shows when the view last looked at
    /// its stage: the survey and the drawing of a frame look again only where something has changed since.
    /// </summary>
    [NotCloned]
    private (long Frame, long Changes, bool ShowsOnlyItsPart)? lookedAt;

    /// <summary>Whether the view has built its triangles before, for the pixels in <see cref="builtToPixels"/>.</summary>
    private bool hasBuilt;
    private bool isProjected;

    /// <summary>Where the corners that can show fall in the node's space, once <see cref="Project"/> has worked it out.</summary>
    private Rect shown;

    // Each seen mesh's corners in the camera's space and in the node's, one mesh after another from its first.
    [NotCloned]
    private Vector3[] views = [];

    [NotCloned]
    private Vector2[] places = [];

    [NotCloned]
    private int[] firsts = [];

    [NotCloned]
    private Vector2[] pixels = [];

    [NotCloned]
    private float[] nears = [];

    [NotCloned]
    private float[] light = [];

    [NotCloned]
    private float[] gleam = [];

    [NotCloned]
    private SKColor[] shades = [];

    // Which corners a visible triangle of the mesh being added uses: those marked with the number of its pass.
    [NotCloned]
    private int[] usedIn = [];

    [NotCloned]
    private int[] facing = [];

    private int passes;

    [NotCloned]
    private float[] meshDepths = [];

    [NotCloned]
    private int[] meshOrder = [];

    private Matrix3x2 builtToPixels;

    /// <summary>The camera's turn and lens as <see cref="Project"/> found them, worked out once for every mesh.</summary>
    private Matrix4x4 stageToView;

    private (Vector2 Center, float Scale, bool IsOrthographic) lens;

    /// <summary>The triangles' build on another thread, while the frame is surveyed and drawn up to the view.</summary>
    [NotCloned]
    private AheadBuild? ahead;

    /// <summary>Whether a build on another thread has yet to be waited for, and whether the triangles came from one.</summary>
    [NotCloned]
    private bool isBuildingAhead;

    [NotCloned]
    private bool isBuiltAhead;

    public Camera3D Camera { get; set; } = null!;

    /// <summary>Counts the changes of what the view shows, apart from where its rectangle lies on the screen.</summary>
    internal int Revision { get; private set; }

    internal override void Draw(Painter painter)
    {
        var area = Node.LocalRect;
        if (!painter.Sees(area))
            return;

        Settle();
        Refresh();
        var toPixels = painter.ToPixels;

        // Built ahead for the pixels that the view last took, the triangles are built again where it now takes others.
        if (isBuiltAhead && builtToPixels != toPixels)
            isBuilt = false;
        isBuiltAhead = false;
        if (isBuilt && builtToPixels != toPixels && IsOnlyMoved(builtToPixels, toPixels))
        {
            // A view that slides, as with its panel, keeps its triangles and moves them along.
            triangles.Move(toPixels.Translation - builtToPixels.Translation);
            builtToPixels = toPixels;
        }

        if (!isBuilt || builtToPixels != toPixels)
            Build(toPixels);
        painter.DrawTriangles(triangles, area, looking.Stage?.DepthTested ?? false);
    }

    /// <summary>What its stage holds, from the meshes to the camera, changes without telling.</summary>
    internal override bool IsRestless => true;

    /// <summary>The rectangle round what its triangles can cover, within its own.</summary>
    internal override Rect DrawnArea
    {
        get
        {
            Refresh();
            Project();
            BuildAhead();
            var within = shown.Intersect(Node.LocalRect);
            return within.IsEmpty ? default : within;
        }
    }

    /// <summary>A view's picture changes with the revision, besides where its rectangle lies.</summary>
    internal override void AddLook(ref Fingerprint print)
    {
        Refresh();
        print.Add(Revision);
    }

    /// <summary>Notes what the stage holds now; a change of any of it makes the triangles stale.</summary>
    internal void Refresh()
    {
        var stage = Camera.Stage is { IsRunning: true } running ? running : null;
        var looks = new Looking(
            stage,
            stage?.LightDirection ?? default,
            stage?.LightStrength ?? 0,
            stage?.Ambient ?? 0,
            stage?.HighlightSharpness ?? 0,
            Camera.Eye,
            Camera.EulerAngles,
            Camera.FieldOfView,
            Camera.OrthographicSize,
            Camera.Curvature,
            Camera.DrawDistance,
            Camera.FogColor,
            Camera.FogStart,
            Node.Size
        );
        var now = (Time.Frame, Changes.Made, Camera.ShowsOnlyItsPart);
        if (now == lookedAt && looks == looking)
            return;

        lookedAt = now;
        seen.Clear();
        if (stage is not null)
            Collect(stage.Node, Camera.StageToView, Camera.Lens);
        if (looks == looking && CollectionsMarshal.AsSpan(seen).SequenceEqual(CollectionsMarshal.AsSpan(built)))
            return;

        Settle();
        looking = looks;
        built.Clear();
        built.AddRange(seen);
        (isBuilt, isProjected) = (false, false);
        Revision++;
    }

    protected override void OnDestroy()
    {
        Settle();
        ahead?.Dispose();
        triangles.Dispose();
    }

    /// <summary>
    /// Starts building the triangles on another thread, for a view that has drawn before and whose stage has changed
    /// since, with the pixels that it took then: the view is then most often drawn without waiting for them. A texture
    /// may yet have to be read, which is left to the frame's own thread.
    /// </summary>
    private void BuildAhead()
    {
        if (isBuilt || isBuildingAhead || !hasBuilt || looking.Stage is not { } stage)
            return;
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(built))
        {
            if (item.Texture is not null && item.Mesh.HasTextureCoordinates)
                return;
        }

        var toPixels = builtToPixels;
        (isBuilt, isBuiltAhead, isBuildingAhead) = (true, true, true);
        triangles.Clear();
        ahead ??= new AheadBuild(this);
        ahead.Start(stage, toPixels, Within(toPixels));
    }

    /// <summary>Waits for a build on another thread, if one was started; one that failed is done again here.</summary>
    private void Settle()
    {
        if (!isBuildingAhead)
            return;

        isBuildingAhead = false;
        if (!ahead!.Finish())
            (isBuilt, isBuiltAhead) = (false, false);
    }

    private static readonly (bool Beneath, bool Translucent)[] Layers = [(true, false), (false, false), (false, true)];

    private static bool IsTranslucent(in Seen item) => item.Mesh.IsTranslucent || item.Tint.A < 1;

    private static bool IsOnlyMoved(Matrix3x2 before, Matrix3x2 after) =>
        before with { Translation = Vector2.Zero } == after with { Translation = Vector2.Zero };

    private void Collect(Node parent, in Matrix4x4 toView, in (Vector2, float, bool) lens)
    {
        foreach (var node in parent.Children)
        {
            if (!node.Active || node.Hidden)
                continue;
            if (
                node.TryGet<Mesh3D>() is { Enabled: true, Mesh: { } mesh } shown
                && MayShow(node.LocalToWorld, mesh, toView, lens)
            )
                seen.Add(
                    new Seen(
                        node.LocalToWorld,
                        mesh,
                        shown.Shading,
                        shown.Texture,
                        shown.Shine,
                        shown.Beneath,
                        shown.Tint
                    )
                );
            Collect(node, toView, lens);
        }
    }

    /// <summary>
    /// Whether a mesh in a pose may show in the view: always, but for a camera that shows only its part, whose
    /// orthographic view leaves out a mesh whose reach lies wholly beside its rectangle.
    /// </summary>
    private bool MayShow(Matrix4x4 pose, Mesh mesh, in Matrix4x4 stageToView, in (Vector2, float, bool) lens)
    {
        if (!Camera.ShowsOnlyItsPart || Camera.OrthographicSize is null || Camera.Curvature != Vector3.Zero)
            return true;

        var toView = pose * stageToView;
        var (center, scale, _) = lens;
        var place = center + new Vector2(toView.Translation.X, toView.Translation.Y) * scale;
        var reach = mesh.Reach * Stretch(toView) * scale;
        var area = Node.LocalRect;
        return place.X + reach >= area.Min.X
            && place.X - reach <= area.Max.X
            && place.Y + reach >= area.Min.Y
            && place.Y - reach <= area.Max.Y;
    }

    /// <summary>The most that a pose stretches any length.</summary>
    private static float Stretch(Matrix4x4 toView) =>
        MathF.Sqrt(
            MathF.Max(
                new Vector3(toView.M11, toView.M12, toView.M13).LengthSquared(),
                MathF.Max(
                    new Vector3(toView.M21, toView.M22, toView.M23).LengthSquared(),
                    new Vector3(toView.M31, toView.M32, toView.M33).LengthSquared()
                )
            )
        );

    /// <summary>
    /// Works out where each corner of what is seen lies in the camera's space and in the node's, and the rectangle round
    /// those that can show; a mesh out of reach is left out.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Project()
    {
        if (isProjected)
            return;

        isProjected = true;
        (stageToView, lens) = (Camera.StageToView, Camera.Lens);
        shown = default;
        var total = 0;
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(built))
            total += item.Mesh.Positions.Length;
        if (views.Length < total)
            (views, places) = (new Vector3[total], new Vector2[total]);
        if (firsts.Length < built.Count)
            firsts = new int[built.Count];

        var (center, scale, isOrthographic) = lens;
        var (least, most) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        var first = 0;
        for (var k = 0; k < built.Count; k++)
        {
            var (mesh, toView) = (built[k].Mesh, built[k].Pose * stageToView);
            firsts[k] = first;
            if (IsOutOfReach(mesh, toView))
                continue;

            var count = mesh.Positions.Length;
            for (var i = first; i < first + count; i++)
            {
                var view = views[i] = Vector3.Transform(mesh.Positions[i - first], toView);
                var bent = Camera.Bend(view);
                var reach = isOrthographic ? scale : scale / MathF.Max(bent.Z, Camera3D.Nearest);
                var place = places[i] = center + bent.AsVector2() * reach;

                // A triangle with a corner behind the eye is not drawn, so that corner shows nowhere.
                if (Camera3D.IsInView(view))
                    (least, most) = (Vector2.Min(least, place), Vector2.Max(most, place));
            }

            first += count;
        }

        if (least.X <= most.X && least.Y <= most.Y)
            shown = Rect.FromCorners(least, most);
    }

    private void Build(Matrix3x2 toPixels)
    {
        (builtToPixels, isBuilt, hasBuilt) = (toPixels, true, true);
        triangles.Clear();
        if (looking.Stage is not { } stage)
            return;

        Project();
        Lay(stage, toPixels, Within(toPixels));
    }

    /// <param name="within">The pixels beyond which a triangle is left out, for a camera that shows only its part.</param>
    private (Vector2 Least, Vector2 Most)? Within(Matrix3x2 toPixels) =>
        Camera.ShowsOnlyItsPart ? PixelsOf(Node.LocalRect, toPixels) : null;

    /// <summary>
    /// Works out the triangles of what is seen, once it is projected, from the meshes and the camera as last noted; it
    /// reads nothing else of the scene, so that it may run on another thread.
    /// </summary>
    private void Lay(Stage3D stage, Matrix3x2 toPixels, (Vector2 Least, Vector2 Most)? within)
    {
        var toLight = -Vector3.Normalize(Vector3.TransformNormal(stage.LightDirection, stageToView));
        if (stage.DepthTested)
        {
            // The nearest meshes first: what they hide of the others is then never drawn.
            if (meshDepths.Length < built.Count)
                (meshDepths, meshOrder) = (new float[built.Count], new int[built.Count]);
            var toView = stageToView;
            for (var i = 0; i < built.Count; i++)
                (meshDepths[i], meshOrder[i]) = (Vector3.Transform(built[i].Pose.Translation, toView).Z, i);
            Array.Sort(meshDepths, meshOrder, 0, built.Count);

            // What lies beneath, the opaque and the translucent come in the order in which they are drawn.
            foreach (var (beneath, translucent) in Layers)
            {
                for (var i = 0; i < built.Count; i++)
                {
                    var item = built[meshOrder[i]];
                    if (item.Beneath == beneath && (beneath || IsTranslucent(item) == translucent))
                        Add(item, firsts[meshOrder[i]], toPixels, toLight, stage, within);
                }
            }
        }
        else
        {
            for (var i = 0; i < built.Count; i++)
                Add(built[i], firsts[i], toPixels, toLight, stage, within);
        }

        triangles.Sort(stage.DepthTested);
    }

    /// <param name="within">The pixels beyond which a triangle is left out, for a camera that shows only its part.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Add(
        in Seen item,
        int first,
        Matrix3x2 toPixels,
        Vector3 toLight,
        Stage3D stage,
        (Vector2 Least, Vector2 Most)? within
    )
    {
        var mesh = item.Mesh;
        var toView = item.Pose * stageToView;
        var mirror = toView.GetDeterminant() * toPixels.GetDeterminant();
        if (!(MathF.Abs(mirror) > 1e-12f) || !Matrix4x4.Invert(item.Pose, out var inverse))
            return;
        if (IsOutOfReach(mesh, toView))
            return;

        var count = mesh.Positions.Length;
        if (pixels.Length < count)
            (pixels, nears, light, gleam, shades, usedIn) = (
                new Vector2[count],
                new float[count],
                new float[count],
                new float[count],
                new SKColor[count],
                new int[count]
            );
        if (facing.Length < mesh.TriangleCount)
            facing = new int[mesh.TriangleCount];

        // Depth varies evenly across a triangle on the screen as its inverse in a perspective view, as itself in an
        // orthographic one.
        var corners = views.AsSpan(first, count);
        var isOrthographic = Camera.OrthographicSize is not null;
        for (var i = 0; i < count; i++)
        {
            pixels[i] = Vector2.Transform(places[first + i], toPixels);
            var depth = corners[i].Z;
            nears[i] = isOrthographic ? OrthographicFar - depth : 1 / MathF.Max(depth, Camera3D.Nearest);
        }

        // The triangles that face the eye within reach, and the corners that they use: only those are lit.
        var farthest = Camera.DrawDistance;
        var visible = 0;
        var pass = ++passes;
        for (var t = 0; t < mesh.TriangleCount; t++)
        {
            var (ia, ib, ic) = (mesh.Corners[3 * t], mesh.Corners[3 * t + 1], mesh.Corners[3 * t + 2]);
            var (a, b, c) = (corners[ia], corners[ib], corners[ic]);
            if (!Camera3D.IsInView(a) || !Camera3D.IsInView(b) || !Camera3D.IsInView(c))
                continue;
            if (a.Z > farthest && b.Z > farthest && c.Z > farthest)
                continue;

            var (pa, pb, pc) = (pixels[ia], pixels[ib], pixels[ic]);
            var turned = (pb.X - pa.X) * (pc.Y - pa.Y) - (pb.Y - pa.Y) * (pc.X - pa.X);
            if (!(turned * mirror > 0))
                continue;
            if (
                within is var (least, most)
                && (
                    Vector2.Max(Vector2.Max(pa, pb), pc) is var high && (high.X < least.X || high.Y < least.Y)
                    || Vector2.Min(Vector2.Min(pa, pb), pc) is var low && (low.X > most.X || low.Y > most.Y)
                )
            )
                continue;

            facing[visible++] = t;
            (usedIn[ia], usedIn[ib], usedIn[ic]) = (pass, pass, pass);
        }

        var isSmooth = item.Shading == Shading.Smooth;
        var cornerColors = mesh.CornerColors;
        if (isSmooth)
        {
            // Normals follow the inverse of a stretch; the translation is left out, so that none leaks into the turn.
            inverse.Translation = Vector3.Zero;
            var normalToView = Matrix4x4.Transpose(inverse) * stageToView;
            var isShiny = item.Shine > 0;
            for (var i = 0; i < count; i++)
            {
                if (usedIn[i] != pass)
                    continue;

                var normal = Vector3.TransformNormal(mesh.Normals[i], normalToView);
                var length = normal.Length();
                light[i] = Lit(normal, length, toLight, stage);
                gleam[i] = isShiny
                    ? Gleam(normal, length, corners[i], toLight, item.Shine, stage.HighlightSharpness)
                    : 0;

                // A corner shared by several triangles is lit once.
                if (cornerColors is not null)
                    shades[i] = Shade(cornerColors[i] * item.Tint, light[i], gleam[i]);
            }
        }

        var hasFog = Camera.FogColor is not null;
        var isShadedOnce = isSmooth && mesh.CornerColors is not null;
        var tint = item.Tint;
        var isTranslucent = IsTranslucent(item);
        var fog = Camera.FogColor is { } haze ? new SKColor(Byte(haze.R), Byte(haze.G), Byte(haze.B)) : default;
        var texture = mesh.HasTextureCoordinates ? item.Texture : null;
        var textureSize = texture?.PixelSize ?? default;
        var (faceColors, points) = (mesh.FaceColors, mesh.TextureCoordinates);
        var (cornersOf, beneath) = (mesh.Corners, item.Beneath ? BeneathEverything : 0);
        var facingSign = MathF.Sign(mirror * toPixels.GetDeterminant());
        foreach (var t in facing.AsSpan(0, visible))
        {
            var (ia, ib, ic) = (cornersOf[3 * t], cornersOf[3 * t + 1], cornersOf[3 * t + 2]);
            var (a, b, c) = (corners[ia], corners[ib], corners[ic]);
            var flat = isSmooth ? 0 : FaceLight(Vector3.Cross(c - a, b - a) * facingSign);

            // A face's colour is the same at its three corners, and is tinted once.
            var face = cornerColors is null ? faceColors![t] * tint : default;
            triangles.Add(
                (a.Z + b.Z + c.Z) / 3 + beneath,
                Corner(ia, face, pixels[ia], a, isSmooth ? light[ia] : flat),
                Corner(ib, face, pixels[ib], b, isSmooth ? light[ib] : flat),
                Corner(ic, face, pixels[ic], c, isSmooth ? light[ic] : flat),
                texture,
                isTranslucent
            );
        }

        float FaceLight(Vector3 normal) => Lit(normal, normal.Length(), toLight, stage);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        SortedTriangles.Corner Corner(int index, Color face, Vector2 pixel, Vector3 view, float brightness)
        {
            var lit = isShadedOnce
                ? shades[index]
                : Shade(
                    cornerColors is null ? face : cornerColors[index] * tint,
                    brightness,
                    isSmooth ? gleam[index] : 0
                );
            if (hasFog && Camera.FogAt(view.Z) is var haze and > 0)
                lit = Fade(lit, fog, haze);
            var texturePoint = points is not null
                ? new SKPoint(points[index].X * textureSize.Width, (1 - points[index].Y) * textureSize.Height)
                : default;
            return new(new SKPoint(pixel.X, pixel.Y), lit, texturePoint, nears[index]);
        }
    }

    /// <summary>The pixels that a rectangle of the node covers, from their least to their most.</summary>
    private static (Vector2, Vector2) PixelsOf(Rect area, Matrix3x2 toPixels)
    {
        var (a, b) = (Vector2.Transform(area.Min, toPixels), Vector2.Transform(area.Max, toPixels));
        var (c, d) = (
            Vector2.Transform(new Vector2(area.Min.X, area.Max.Y), toPixels),
            Vector2.Transform(new Vector2(area.Max.X, area.Min.Y), toPixels)
        );
        return (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    /// <summary>
    /// Whether the mesh lies wholly beyond the draw distance or behind the eye, judged by the sphere round its origin
    /// that holds all its corners.
    /// </summary>
    private bool IsOutOfReach(Mesh mesh, Matrix4x4 toView)
    {
        var (depth, reach) = (toView.Translation.Z, mesh.Reach * Stretch(toView));
        return depth - reach > Camera.DrawDistance || depth + reach < Camera3D.Nearest;
    }

    private static SKColor Fade(SKColor color, SKColor into, float share) =>
        new(
            (byte)(color.Red + (into.Red - color.Red) * share + 0.5f),
            (byte)(color.Green + (into.Green - color.Green) * share + 0.5f),
            (byte)(color.Blue + (into.Blue - color.Blue) * share + 0.5f),
            color.Alpha
        );

    private static byte Byte(float value) => (byte)Math.Clamp(value * byte.MaxValue + 0.5f, 0, byte.MaxValue);

    /// <summary>A colour as the light and a gleam of white show it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static SKColor Shade(Color color, float brightness, float shine)
    {
        // Each channel is lit and rounded as (value * brightness + shine) * 255 + 0.5 cut to a byte, and alpha as its
        // value * 255 + 0.5: all four at once, alpha by a brightness of one and no shine.
        var lit =
            (
                new Vector4(color.R, color.G, color.B, color.A) * new Vector4(brightness, brightness, brightness, 1)
                + new Vector4(shine, shine, shine, 0)
            ) * byte.MaxValue
            + new Vector4(0.5f);
        var whole = Vector128.ConvertToInt32(
            Vector4.Clamp(lit, Vector4.Zero, new Vector4(byte.MaxValue)).AsVector128()
        );
        return new SKColor(
            (uint)whole.GetElement(3) << 24
                | (uint)whole.GetElement(0) << 16
                | (uint)whole.GetElement(1) << 8
                | (uint)whole.GetElement(2)
        );
    }

    /// <summary>
    /// The white that a corner of the given normal and its length mirrors towards the eye, halfway between the ways to
    /// the light and to the eye.
    /// </summary>
    private static float Gleam(
        Vector3 normal,
        float length,
        Vector3 view,
        Vector3 toLight,
        float shine,
        float sharpness
    )
    {
        if (!(length > 0))
            return 0;

        var halfway = Vector3.Normalize(toLight - Vector3.Normalize(view));
        var facing = Vector3.Dot(normal, halfway) / length;

        // Away from the highlight the gleam is far too faint to see; most corners are spared working it out.
        return facing > Faintest ? shine * MathF.Pow(facing, sharpness) : 0;
    }

    /// <summary>The brightness of a side of the given normal and its length.</summary>
    private static float Lit(Vector3 normal, float length, Vector3 toLight, Stage3D stage)
    {
        var facing = length > 0 ? Math.Max(Vector3.Dot(normal, toLight) / length, 0) : 0;
        return stage.Ambient + stage.LightStrength * facing;
    }

    /// <summary>
    /// A view's build of its triangles on a thread of the pool, and the wait for it. One that no thread has taken up by
    /// the time that the view is drawn is called off, and the frame's own thread builds them.
    /// </summary>
    private sealed class AheadBuild(StageView view) : IThreadPoolWorkItem, IDisposable
    {
        private const int Idle = 0;
        private const int Queued = 1;
        private const int Running = 2;

        private readonly ManualResetEventSlim done = new(true);
        private (Stage3D Stage, Matrix3x2 ToPixels, (Vector2, Vector2)? Within) work;
        private int state;
        private bool isFailed;

        public void Start(Stage3D stage, Matrix3x2 toPixels, (Vector2, Vector2)? within)
        {
            (work, isFailed) = ((stage, toPixels, within), false);
            done.Reset();
            Volatile.Write(ref state, Queued);
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }

        /// <summary>Waits until the build has ended, or calls it off if it has not begun; returns whether it built them.</summary>
        public bool Finish()
        {
            if (Interlocked.CompareExchange(ref state, Idle, Queued) == Queued)
                return false;

            done.Wait();
            return !isFailed;
        }

        public void Execute()
        {
            // A build called off, or taken up already, is not this one's to do.
            if (Interlocked.CompareExchange(ref state, Running, Queued) != Queued)
                return;

            try
            {
                view.Lay(work.Stage, work.ToPixels, work.Within);
            }
            catch (Exception)
            {
                // The frame's own thread builds them again, and meets the fault itself.
                isFailed = true;
            }
            finally
            {
                Volatile.Write(ref state, Idle);
                done.Set();
            }
        }

        public void Dispose() => done.Dispose();
    }

    /// <summary>A mesh in its pose, as the view last drew it.</summary>
    private readonly record struct Seen(
        Matrix4x4 Pose,
        Mesh Mesh,
        Shading Shading,
        Sprite? Texture,
        float Shine,
        bool Beneath,
        Color Tint
    );

    /// <summary>The light and the camera, as the view last drew them.</summary>
    private readonly record struct Looking(
        Stage3D? Stage,
        Vector3 LightDirection,
        float LightStrength,
        float Ambient,
        float HighlightSharpness,
        Vector3 Eye,
        Vector3 EulerAngles,
        float FieldOfView,
        float? OrthographicSize,
        Vector3 Curvature,
        float DrawDistance,
        Color? FogColor,
        float FogStart,
        Vector2 Size
    );
}
