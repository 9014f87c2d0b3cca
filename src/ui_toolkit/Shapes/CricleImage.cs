namespace CFramework;

/// <summary>An image cut to the ellipse that fills its rectangle.</summary>
public class CricleImage : MeshImage
{
    public int segements = 30;

    protected override void FillMesh(Mesh mesh) => mesh.AddFan(this, Enumerable
        .Range(0, Math.Max(segements, 0))
        .Select(segment => Outlines.OnEllipse(Transform.Size / 2, MathF.Tau / segements * segment)));
}
