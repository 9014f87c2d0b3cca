namespace CFramework;

/// <summary>Which servers to talk to: an index into <see cref="AppConst.ServersIps"/>.</summary>
public enum ServerIP
{
    Remote = 0,
    LocalStab = 1,
    LocalDevelop = 2,
}
