namespace Korvath.Content;

/// <summary>Pitches in hertz. Every tune is in C, so sounds that overlap never clash.</summary>
static class Note
{
    public const float C3 = 130.81f, EFlat3 = 155.56f, G3 = 196f;
    public const float C4 = 2 * C3, D4 = 293.66f, EFlat4 = 2 * EFlat3, E4 = 329.63f, G4 = 2 * G3, A4 = 440f;
    public const float C5 = 2 * C4, D5 = 2 * D4, E5 = 2 * E4, G5 = 2 * G4, A5 = 2 * A4;
    public const float C6 = 2 * C5, D6 = 2 * D5, E6 = 2 * E5, G6 = 2 * G5, A6 = 2 * A5;
    public const float C7 = 2 * C6, D7 = 2 * D6, E7 = 2 * E6;
}
