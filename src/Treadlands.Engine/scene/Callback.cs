namespace Treadlands.Engine;

/// <summary>What the engine may call on a <see cref="Component"/>.</summary>
internal enum Callback { Start, PhysicsStep, ContactBegin, ContactEnd, Overlap, Update, LateUpdate, Pause, Resume, Destroy }
