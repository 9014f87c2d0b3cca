namespace CFramework;

/// <summary>
/// The application's side of the connection to the game server. What the socket receives on other threads is handed to
/// handlers and callbacks on the main thread, a few items each frame.
/// </summary>
public sealed partial class NetworkManager : SingleObject<NetworkManager>
{
    private const int deliverPerfarme = 10;

    private static readonly Lock lockobj = new();
    private static readonly Queue<(int Event, byte[]? Data)> messages = new();
    private static readonly MsgPackerBase msgPacker = new();
    private static readonly SocketClient socket = new();

    private readonly List<Action<bool>> onConnectFinishs = [];
    private int reconnectTime;
    private bool _isConnecting;

    static NetworkManager() => ProcessState.OnReset(() =>
    {
        socket.OnRemove();
        lock (lockobj)
            messages.Clear();
        lock (messageEvents)
            messageEvents.Clear();
        onceEvents.Clear();
        AutoConnectServer = true;
    });

    /// <summary>Whether a failed connect may be tried again, up to <see cref="reconnectMaxTimes"/> times.</summary>
    public static bool AutoConnectServer { get; set; } = true;

    public static bool Connected => socket.Connected;

    public int reconnectMaxTimes { get; set; }

    /// <summary>Queues a packet or a connection event (see <see cref="NetWorkProtocal"/>). Any thread may call this.</summary>
    public static void AddMessage(int _event, byte[]? data)
    {
        lock (lockobj)
            messages.Enqueue((_event, data));
        Runtime.Wake();
    }

    public static void Close(bool autoConnect)
    {
        AutoConnectServer = autoConnect;
        socket.Close();
    }

    /// <summary>Connects unless connected, and tells the outcome. Callers during an attempt share its outcome.</summary>
    public void SendConnect(Action<bool>? connectFinish, bool autoConnect = true)
    {
        AutoConnectServer = autoConnect;
        if (Connected)
        {
            connectFinish?.Invoke(true);
            return;
        }

        if (connectFinish is not null)
            onConnectFinishs.Add(connectFinish);
        if (_isConnecting)
            return;

        _isConnecting = true;
        OpenSocket();
    }

    protected override void OnFrame()
    {
        for (var nowDeliver = 0; nowDeliver < deliverPerfarme && TryTake(out var item); nowDeliver++)
        {
            var packet = item.Data ?? [];
            if (NetWorkProtocal.isNetProtocal(item.Event))
                OnConnectionEvent(item.Event);
            else if (AppConfigs.IsTestBadNet)
                SchudleManger.I.Schudle(() => Dispatch(packet), AppConfigs.NetDealy);
            else
                Dispatch(packet);
        }
    }

    protected override void OnDestroy()
    {
        socket.OnRemove();
        base.OnDestroy();
    }

    private static bool TryTake(out (int Event, byte[]? Data) item)
    {
        lock (lockobj)
            return messages.TryDequeue(out item);
    }

    private static void OpenSocket()
    {
        socket.OnRegister();
        socket.SendConnect(AppConst.ServerIp, AppConst.ServerPort);
    }

    private static void LogConnection(string what) =>
        Util.LogWarning($"networkMessage ---->>> {what} ip:{AppConst.ServerIp} port:{AppConst.ServerPort}");

    private void OnConnectionEvent(int connectionEvent)
    {
        switch (connectionEvent)
        {
            case NetWorkProtocal.Connect:
                HeartBet.I.Start();
                MessageManger.SendMessage(ProjectMessage.OnNetConnectStateChange, true);
                FinishAttempt(true);
                LogConnection("conect server sucess");
                break;

            case NetWorkProtocal.ConnectError when reconnectTime < reconnectMaxTimes && AutoConnectServer:
                reconnectTime++;
                if (Connected)
                    FinishAttempt(true);
                else
                    OpenSocket();
                break;

            case NetWorkProtocal.ConnectError:
                MessageManger.SendMessage(ProjectMessage.OnConnectServerError, true);
                FinishAttempt(false);
                LogConnection("conect server error");
                break;

            default:
                HeartBet.I.StopHeartBet();
                MessageManger.SendMessage(ProjectMessage.OnNetConnectStateChange, false);
                LogConnection(connectionEvent == NetWorkProtocal.Disconnect ? "disconect server" : "receive exception");
                break;
        }
    }

    private void FinishAttempt(bool connected)
    {
        // The attempt is over before anybody hears of it, so that a callback can start the next one.
        var waiting = onConnectFinishs.ToArray();
        onConnectFinishs.Clear();
        (_isConnecting, reconnectTime) = (false, 0);

        foreach (var callback in waiting)
            Callbacks.Guard(() => callback(connected));
    }
}
