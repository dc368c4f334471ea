/*
 * Plays haptic patterns given as JSON text, reached through Services.Haptics.
 */
namespace Tavrel.Platform;

public interface IHapticPlayer
{
    void Play(string patternJson);
}
