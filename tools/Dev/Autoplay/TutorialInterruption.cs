namespace Leasehold.Dev;

/// <summary>A tutorial has taken over the screen, so whatever the autoplayer was in the middle of is off.</summary>
sealed class TutorialInterruption : Exception;
