namespace Bingo;

/// <summary>A component that takes the taps that <see cref="BingoPlaneEventManager"/> finds on or below its object.</summary>
public interface IPlaneEventObj
{
    void DoClick(Vector3 worldPos);
}
