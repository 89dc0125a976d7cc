/*
 * Pins down angle arithmetic in degrees, including angles that are huge, infinite or no number.
 */
namespace Treadlands.Tests;

public class ProjectMathTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(360, 360)]
    [InlineData(720, 360)]
    [InlineData(-360, 0)]
    [InlineData(-30, 330)]
    [InlineData(725, 5)]
    [InlineData(1e30f, 120)]
    [InlineData(float.NegativeInfinity, 0)]
    [InlineData(float.NaN, 0)]
    public void anyAngleIsNormalisedAtOnce(float angle, float expected) => Assert.Equal(expected, ProjectMath.normalize(angle));

    /// <summary>
    /// A positive turn raises the angle: 350 to 10 is +20. Half turns keep the sign of the plain
    /// difference, and -10 equals 350.
    /// </summary>
    [Theory]
    [InlineData(350, 10, 20)]
    [InlineData(10, 350, -20)]
    [InlineData(0, 180, 180)]
    [InlineData(180, 0, -180)]
    [InlineData(-10, 350, 0)]
    public void aTurnTakesTheShortWay(float from, float to, float turn) =>
        Assert.Equal(turn, ProjectMath.getClosestRotationToTarget(from, to));
}
