using System.Runtime.InteropServices;

namespace Kivora.Engine;

/// <summary>Throws sprites or confetti from anywhere in its node's rectangle, in bursts or as a stream.</summary>
public sealed class ParticleEmitter : Graphic, IPaced
{
    private const int MostParticles = 2000;

    [NotCloned]
    private readonly List<Particle> particles = [];

    private float owed;

    /// <summary>Seconds that have passed since the particles last moved, where they move in steps.</summary>
    private float unstepped;

    public ParticleRecipe Recipe
    {
        get;
        set => SetLook(ref field, value);
    } = new();

    /// <summary>The particles of a stream in each second; 0 for none.</summary>
    public float Rate { get; set; }

    /// <summary>The size of a burst that it makes whenever it is switched on.</summary>
    public int BurstOnEnable { get; set; }

    /// <summary>Destroys the node once there is no stream and the last particle has gone.</summary>
    public bool DestroyWhenDone { get; set; }

    /// <summary>Leaves particles where they are on the screen when the node moves, as a trail.</summary>
    public bool LeavesTrail
    {
        get;
        set => SetLook(ref field, value);
    }

    public bool IgnoreTimeScale { get; set; }

    /// <summary>
    /// How often a second the particles move, on the world's time, as the stepped tweens show where they are; 0 for in
    /// every frame. The frames between need no drawing.
    /// </summary>
    public float StepsASecond { get; set; }

    public int ParticleCount => particles.Count;

    /// <summary>Where its particles are on the screen.</summary>
    public IEnumerable<Vector2> ParticlePlaces =>
        particles.Select(particle => LeavesTrail ? particle.Position : Node.ToWorld(particle.Position));

    public void Burst(int count)
    {
        var random = World.Get<ParticleRandom>().Source;
        for (var i = 0; i < count && particles.Count < MostParticles; i++)
            particles.Add(NewParticle(random));
        if (count > 0)
            Changes.Happened(Node);
    }

    public void Clear()
    {
        if (particles.Count > 0)
            Changes.Happened(Node);
        particles.Clear();
    }

    protected override void OnEnable() => Burst(BurstOnEnable);

    protected override void OnDisable() => Clear();

    /// <summary>Particles that fly, or a stream that makes them, move at the next step, or in every frame.</summary>
    double IPaced.SecondsUntilChange =>
        particles.Count == 0 && Rate <= 0 ? double.PositiveInfinity
        : StepsASecond > 0 ? Time.SecondsToStep(StepsASecond, IgnoreTimeScale)
        : 0;

    protected override void OnFrame()
    {
        var seconds = IgnoreTimeScale ? Time.RealDelta : Time.Delta;
        if (StepsASecond > 0)
        {
            unstepped += seconds;
            var isStep = IgnoreTimeScale
                ? FrameTime.StepFalls(Time.RealNow, Time.RealDelta, StepsASecond)
                : Time.IsStep(StepsASecond);
            if (!isStep)
                return;
            (seconds, unstepped) = (unstepped, 0);
        }

        // Particles move in every frame, or step, that has any, even when time stands still.
        if (particles.Count > 0)
            Changes.Happened(Node);
        var slowing = MathF.Exp(-Recipe.Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * slowing - new Vector2(0, Recipe.Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Seconds);
        owed += Rate * seconds;
        Burst((int)owed);
        owed %= 1;
        if (DestroyWhenDone && Rate <= 0 && particles.Count == 0)
            Node.Destroy();
    }

    internal override void AddLook(ref Fingerprint print)
    {
        base.AddLook(ref print);
        print.Add(LeavesTrail);
        print.Add(particles.Count);
        if (particles.Count > 0)
            print.Add(Recipe.GetHashCode());
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            print.Add(particle.Age);
            print.Add(particle.Position);
        }
    }

    internal override Rect DrawnArea
    {
        get
        {
            if (particles.Count == 0)
                return default;

            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            var largest = 0f;
            foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            {
                (min, max) = (Vector2.Min(min, particle.Position), Vector2.Max(max, particle.Position));
                largest = Math.Max(largest, particle.Size * Math.Max(1, Recipe.EndScale));
            }

            return InNodeSpace(Rect.FromCorners(min, max).Inflated(Reach(largest)));
        }
    }

    /// <summary>Each particle apart, so that a few flying far from each other stale only the pixels around them.</summary>
    internal override IReadOnlyList<Rect>? DrawnParts
    {
        get
        {
            var parts = new Rect[particles.Count];
            for (var i = 0; i < parts.Length; i++)
            {
                var particle = particles[i];
                var size = particle.Size * Math.Max(1, Recipe.EndScale);
                parts[i] = InNodeSpace(Rect.Around(particle.Position, Vector2.Zero).Inflated(Reach(size)));
            }

            return parts;
        }
    }

    /// <summary>A particle turns, so its whole diagonal may reach out in any direction.</summary>
    private static float Reach(float size) => size * 0.75f + 1;

    private Rect InNodeSpace(Rect area) =>
        LeavesTrail && Matrix3x2.Invert(Node.LocalToScreen, out var toLocal) ? area.Transformed(toLocal) : area;

    internal override void Draw(Painter painter)
    {
        var (toPixels, alpha) = (painter.ToPixels, painter.Alpha);
        if (LeavesTrail && Matrix3x2.Invert(Node.LocalToScreen, out var toLocal))
            toPixels = toLocal * toPixels;

        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var life = particle.Age / particle.Seconds;
            var turn = float.DegreesToRadians(particle.Spin * (particle.Age + particle.Phase));
            painter.ToPixels = Matrix3x2.CreateRotation(turn) with { Translation = particle.Position } * toPixels;
            painter.Alpha = alpha * particle.Color.A * Math.Min((1 - life) / Recipe.FadingPart, 1);
            DrawParticle(painter, ref particle, particle.Size * float.Lerp(1, Recipe.EndScale, life));
        }
    }

    private void DrawParticle(Painter painter, ref Particle particle, float size)
    {
        const float flutterSpeed = 7;
        var color = (particle.Color * Color).WithAlpha(1);
        if (particle.Sprite is { } sprite)
        {
            var area = Rect.Around(Vector2.Zero, sprite.Size * size / Math.Max(sprite.Size.X, sprite.Size.Y));
            if (painter.Sees(area))
                painter.DrawPicture(sprite, color.ToSkia(), area, ref particle.Stamp);
            return;
        }

        var flutter = Math.Abs(MathF.Cos(flutterSpeed * (particle.Age + particle.Phase)));
        var strip = Rect.Around(Vector2.Zero, new Vector2(size, size * float.Lerp(0.2f, 0.55f, flutter)));
        painter
            .InNodeSpace()
            .DrawRoundRect(strip.ToSkia(), size / 6, size / 6, painter.Brushes.Fill(color, painter.Alpha));
    }

    private Particle NewParticle(RandomSource random)
    {
        const float longestPhase = 10;
        var heading = float.DegreesToRadians(Recipe.Direction + Recipe.Spread * (random.Value() - 0.5f));
        var start = Node.LocalRect.Min + Node.Size * new Vector2(random.Value(), random.Value());
        return new Particle
        {
            Sprite = Recipe.Sprites.Count == 0 ? null : random.Pick(Recipe.Sprites),
            Color = random.Pick(Recipe.Colors),
            Position = LeavesTrail ? Node.ToWorld(start) : start,
            Velocity =
                new Vector2(MathF.Cos(heading), MathF.Sin(heading)) * random.Range(Recipe.Speed.Min, Recipe.Speed.Max),
            Size = random.Range(Recipe.Size.Min, Recipe.Size.Max),
            Seconds = random.Range(Recipe.Seconds.Min, Recipe.Seconds.Max),
            Spin = random.Range(-Recipe.Spin, Recipe.Spin),
            Phase = random.Range(0, longestPhase),
        };
    }

    private struct Particle
    {
        public Sprite? Sprite;
        public StampMemory<PictureLook> Stamp;
        public Color Color;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Size;
        public float Seconds;
        public float Spin;

        /// <summary>Seconds added to its age for turning and fluttering, so that no two move alike.</summary>
        public float Phase;

        public float Age;
    }
}
