namespace Corvane.Platform;

/// <summary>
/// A component that has the back key to itself while its object is active: <see cref="Input"/> reports neither the press nor
/// the release. Of several, the last in the scene takes it.
/// </summary>
public interface IBackKeyHandler
{
    void OnBackKey();
}
