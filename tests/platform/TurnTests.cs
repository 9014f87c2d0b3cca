/*
 * Checks that Turn rotates about axes that are already turned: an object at 40 degrees must then
 * move a point just as its child with those local angles did.
 */
namespace Corvane.Platform.Tests;

public class TurnTests
{
    [Theory]
    [InlineData(0, 0, 25)]
    [InlineData(35, -70, 10)]
    [InlineData(170, 20, 200)]
    [InlineData(90, 0, 0)]
    public void ATurnActsAboutTheObjectsOwnAxes(float x, float y, float z)
    {
        var (outer, inner) = (new SceneObject("Outer"), new SceneObject("Inner"));
        outer.Holding(inner);
        (outer.Transform.LocalAngles, inner.Transform.LocalAngles) = (new(0, 40, 0), new(x, y, z));
        var point = new Vector3(1, 2, 3);
        // Taken before the turn, which would carry the child along as well.
        var expected = inner.Transform.ToWorld(point);

        outer.Transform.Turn(new(x, y, z));

        Assert.Equal(0, Vector3.Distance(expected, outer.Transform.ToWorld(point)), 0.001);
    }
}
