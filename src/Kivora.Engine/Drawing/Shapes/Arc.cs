using SkiaSharp;

namespace Kivora.Engine;

/// <summary>A slice of the ellipse that fills its node's rectangle: a pie, or with a thickness part of a ring.</summary>
public sealed class Arc : Graphic
{
    /// <summary>In degrees counter-clockwise from the right; the top unless set.</summary>
    public float StartAngle
    {
        get;
        set => SetLook(ref field, value);
    } = 90;

    /// <summary>How far it reaches, in degrees counter-clockwise; a negative sweep runs like a clock.</summary>
    public float Sweep
    {
        get;
        set => SetLook(ref field, value);
    } = 360;

    /// <summary>The ring's width, inwards from the rim; 0 for a pie.</summary>
    public float Thickness
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>Whether a ring's ends are round, which makes it reach a little beyond its angles.</summary>
    public bool RoundEnds
    {
        get;
        set => SetLook(ref field, value);
    } = true;

    internal override void AddLook(ref Fingerprint print)
    {
        base.AddLook(ref print);
        print.Add(StartAngle);
        print.Add(Sweep);
        print.Add(Thickness);
        print.Add(RoundEnds);
    }

    internal override void Draw(Painter painter)
    {
        if (Sweep == 0 || !painter.Sees(Node.LocalRect))
            return;

        var isPie = Thickness <= 0;
        var paint = isPie
            ? painter.Brushes.Fill(Color.WithAlpha(1), painter.Alpha)
            : painter.Brushes.Stroke(Color.WithAlpha(1), painter.Alpha, Thickness);
        paint.StrokeCap = RoundEnds ? SKStrokeCap.Round : SKStrokeCap.Butt;
        var oval = Node.LocalRect.Inflated(-Thickness / 2).ToSkia();
        if (Math.Abs(Sweep) >= 360)
            painter.InNodeSpace().DrawOval(oval, paint);
        else
            painter.InNodeSpace().DrawArc(oval, -StartAngle, -Sweep, useCenter: isPie, paint);
    }
}
