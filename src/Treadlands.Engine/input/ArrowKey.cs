namespace Treadlands.Engine;

/// <summary>A direction on the keyboard: an arrow key, or the letter that stands for it.</summary>
public enum ArrowKey { Left, Right, Down, Up }
