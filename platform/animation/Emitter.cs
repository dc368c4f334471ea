namespace Tavrel.Platform;

/// <summary>One particle at one moment, in its effect's own space. The angle is in degrees, anticlockwise on the screen.</summary>
public readonly record struct Particle(Vector3 Position, Vector2 Size, float Angle, Color Color);

/// <summary>
/// A burst or a stream of like particles. Where each one is follows from the time alone, so particles cost nothing while
/// nobody draws them. Pairs are the least and the most, between which each particle gets its own value.
/// </summary>
public sealed record Emitter(Sprite Sprite)
{
    public int Count { get; init; } = 1;

    /// <summary>Seconds before the first is born.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds over which the births are spread; zero is a burst.</summary>
    public float Duration { get; init; }

    /// <summary>Each is born again as soon as the longest life is over, which makes a steady stream of <see cref="Count"/>.</summary>
    public bool Loops { get; init; }

    public (float Min, float Max) Life { get; init; } = (.5f, .5f);

    public Vector3 Origin { get; init; }

    /// <summary>Half the size of the box that they are born in.</summary>
    public Vector3 Area { get; init; }

    /// <summary>They fly out in all directions, scaled by this: (1, 0, 1) is a ring on the ground, (1, 1, 0) one on the canvas.</summary>
    public Vector3 Spread { get; init; } = Vector3.One;

    public (float Min, float Max) Speed { get; init; }

    /// <summary>Added to every particle's velocity.</summary>
    public Vector3 Drift { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>How quickly the first velocity dies away, per second.</summary>
    public float Drag { get; init; }

    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>Height over width.</summary>
    public float Tallness { get; init; } = 1;

    /// <summary>The size at birth and at death, as factors.</summary>
    public (float Start, float End) Growth { get; init; } = (1, 1);

    public (float Min, float Max) Angle { get; init; }

    public (float Min, float Max) Spin { get; init; }

    /// <summary>The parts of its life over which a particle fades in and out.</summary>
    public (float In, float Out) Fade { get; init; } = (0, .4f);

    /// <summary>The particles take these in turn.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public Blend Blend { get; init; } = Blend.Alpha;

    internal float End => Loops ? float.PositiveInfinity : Delay + Duration + Life.Max;

    /// <returns>False while that particle is not alive.</returns>
    public bool TrySample(int index, float time, int seed, out Particle particle)
    {
        particle = default;
        float age = time - Delay - (Loops ? Life.Max : Duration) * index / Count;
        if (Loops && age > 0)
            (seed, age) = (seed + (int)(age / Life.Max) * 7919, age % Life.Max);
        float life = Pick(Life, 0), p = age / life;
        if (p is < 0 or >= 1)
            return false;

        // Even steps round the circle keep a small burst from clumping on one side.
        float around = MathF.Tau * (index + Luck(1)) / Count, rise = Signed(2);
        var outward = Spread.Z == 0 ? new Vector3(MathF.Cos(around), MathF.Sin(around), 0)
            : new Vector3(MathF.Cos(around), rise, MathF.Sin(around)) / MathF.Sqrt(1 + rise * rise * Spread.Y * Spread.Y);
        var velocity = outward * Spread * Pick(Speed, 3) + Drift;
        float flown = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        var position = Origin + Area * new Vector3(Signed(4), Signed(5), Signed(6)) + velocity * flown + Gravity * (age * age / 2);
        float size = Pick(Size, 7) * float.Lerp(Growth.Start, Growth.End, Ease.QuadOut(p));
        float alpha = Math.Min(Fade.In > 0 ? Ease.Span(p, 0, Fade.In) : 1, Fade.Out > 0 ? Ease.Span(1 - p, 0, Fade.Out) : 1);
        particle = new Particle(position, new Vector2(size, size * Tallness), Pick(Angle, 8) + Pick(Spin, 9) * age,
            Colors[index % Colors.Length].Faded(alpha));
        return true;

        float Luck(int trait) => Dice.Scatter(seed, index * 10 + trait);
        float Signed(int trait) => Luck(trait) * 2 - 1;
        float Pick((float Min, float Max) range, int trait) => float.Lerp(range.Min, range.Max, Luck(trait));
    }
}
