/*
 * Pins down the conventions for angles, vectors and percentage rolls that other code relies on,
 * mostly at the awkward values: zero vectors, opposites, straight down and both ends of a range.
 */
namespace Stonewake.Tests;

public sealed class MathsTests : WorldTest
{
    [Fact]
    public void HeadingsAreLeftHandedAndExactOnTheAxes()
    {
        Assert.Equal((90, 270, 0), (Vector3.UnitX.Yaw, (-Vector3.UnitX).Yaw, Vector3.Zero.Yaw));
        AssertNear(Vector3.UnitX, Rotations.FromYaw(90) * Vector3.UnitZ);
        // Positive pitch looks down.
        AssertNear(-Vector3.UnitY, Rotations.FromEuler(90, 0, 0) * Vector3.UnitZ);
    }

    /// <summary>
    /// Pitch 330 is 30 degrees upwards. At pitch 90 yaw and roll turn about the same line, and the
    /// yaw must still read back as 30.
    /// </summary>
    [Theory]
    [InlineData(20, 200, 0)]
    [InlineData(330, 45, 100)]
    [InlineData(90, 30, 0)]
    public void EulerAnglesReadBack(float pitch, float yaw, float roll)
    {
        Quaternion rotation = Rotations.FromEuler(pitch, yaw, roll);
        Assert.InRange(Rotations.FromEuler(rotation.Euler).AngleTo(rotation), 0, 0.05f);
        Assert.Equal(yaw, rotation.Euler.Y, 0.05f);
        // A direction carries no roll, so only the forward vectors are compared.
        AssertNear(rotation * Vector3.UnitZ, Rotations.Looking(rotation * Vector3.UnitZ) * Vector3.UnitZ);
    }

    [Fact]
    public void VectorSlerpBlendsLengthAndSurvivesZeroAndOpposites()
    {
        AssertNear(Vectors.FromYaw(45) * 2, Vectors.Slerp(Vector3.UnitZ, Vector3.UnitX * 3, 0.5f));
        AssertNear(Vector3.UnitX, Vectors.Slerp(Vector3.Zero, Vector3.UnitX * 2, 0.5f));
        // An amount of 7 is held to the end of the blend.
        AssertNear(-Vector3.UnitZ, Vectors.Slerp(Vector3.UnitZ, -Vector3.UnitZ, 7));
        Assert.Equal(1, Vectors.Slerp(Vector3.UnitZ, -Vector3.UnitZ, 0.5f).Flat.Length(), 0.001f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    [InlineData(37)]
    public void ARollCanShowEitherEndAndEveryWholePercentage(float face)
    {
        LoadedDice.Load(Draw.At(face));
        Assert.Equal(face, Chance.Percent());
    }
}
