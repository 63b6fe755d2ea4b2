/*
 * Describes one finger's contact at one moment as an immutable value.
 */
namespace Cardlings.Platform;

public enum TouchPhase { Began, Moved, Ended, Cancelled }

public readonly record struct Touch(long Finger, TouchPhase Phase, Vector2 Position);
