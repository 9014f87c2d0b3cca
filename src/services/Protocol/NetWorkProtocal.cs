namespace CFramework;

/// <summary>The ids of what the socket queues for the main thread.</summary>
public static class NetWorkProtocal
{
    public const int Connect = 100;
    public const int ConnectError = 101;
    public const int Exception = 103;
    public const int Disconnect = 104;

    /// <summary>A received packet.</summary>
    public const int NetMessage = 105;

    /// <summary>A packet with this code only sets the server clock.</summary>
    public const int HeartBet = 106;

    /// <summary>Whether the id is that of a connection event.</summary>
    public static bool isNetProtocal(int id) => id is Connect or ConnectError or Exception or Disconnect;
}
