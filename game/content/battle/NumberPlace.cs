namespace Korvath.Content;

/// <summary>
/// Finds a floating number a spot of its own near its enemy. A full board hits faster than anyone can read, so when every
/// spot is taken, a number drives out those of a lower rank or goes unseen.
/// </summary>
sealed class NumberPlace(Label number, float fontSize, int rank) : Component
{
    // All rise at one speed, so numbers that start apart stay apart.
    const float Speed = 80;

    const float GlyphWidth = .6f, LineHeight = 1.05f;

    /// <summary>Heights above the hit, in order of choice. The lowest rank has only two, which leave the face in sight.</summary>
    static readonly float[] Spots = [62, 108, 10, 160];

    Vector2 start, centre, size;

    int Rank => rank;

    static List<NumberPlace> Shown => Active<NumberPlace>.All;

    public void Rise(float age)
    {
        centre = start + new Vector2(0, Speed * age);
        number.Node.Offset = centre - Origin;
    }

    protected override void WhenActivated()
    {
        size = new Vector2(Glyphs(number.Text) * GlyphWidth + .3f, LineHeight) * fontSize;
        number.Node.Active = TakeSpot(drivingOutBelow: 0) || TakeSpot(drivingOutBelow: rank);
    }

    protected override void WhenDeactivated() => Shown.Remove(this);

    Vector2 Origin => new(Node.Position.X, Node.Position.Y);

    bool TakeSpot(int drivingOutBelow)
    {
        // The lanes run close to the edges of a narrow window, so a long number is nudged inwards.
        float room = Math.Max(Canvas.Size.X - size.X, 0) / 2;
        foreach (float spot in Spots.AsSpan(0, 2 + rank))
        {
            start = centre = new Vector2(Math.Clamp(Origin.X, -room, room), Origin.Y + spot);
            if (IsBlockedFrom(drivingOutBelow))
                continue;
            for (int i = Shown.Count - 1; i >= 0; i--)
                if (Overlaps(Shown[i]))
                    Shown[i].GiveWay();
            Shown.Add(this);
            return true;
        }
        return false;
    }

    bool IsBlockedFrom(int leastRank)
    {
        foreach (var other in Shown)
            if (other.Rank >= leastRank && Overlaps(other))
                return true;
        return false;
    }

    bool Overlaps(NumberPlace other) => Vector2.LessThanAll(Vector2.Abs(centre - other.centre), (size + other.size) / 2);

    void GiveWay()
    {
        number.Node.Active = false;
        Shown.Remove(this);
    }

    /// <summary>A sprite's tag shows as one picture, about two glyphs wide.</summary>
    static int Glyphs(string text) =>
        text.IndexOf('<') is >= 0 and var tag ? text.Length - (text.IndexOf('>') - tag + 1) + 2 : text.Length;
}
