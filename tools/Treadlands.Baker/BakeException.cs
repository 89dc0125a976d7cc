namespace Treadlands.Baker;

/// <summary>A bad source. The message has the compiler's form, so that the build and editors point at the place.</summary>
public sealed class BakeException(string file, string problem, int row = 1, int column = 1)
    : Exception($"{Path.GetFullPath(file)}({row},{column}): error BAKE: {problem}");
