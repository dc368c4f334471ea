namespace Korvath.Tools;

/// <summary>The game has broken one of the soak's rules.</summary>
sealed class SoakFault(string message) : Exception(message);
