/*
 * Lists the kinds of feedback that callers hand to TriggerHaptic.
 */
namespace Tavrel.GameFramework;

public enum HapticType { Soft, Light, Medium, Heavy, Button, Success, Error }
