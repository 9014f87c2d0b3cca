namespace Corvane.Services.Tests;

/// <summary>The services, started as the game starts them, with a web server of their own and everything logged.</summary>
internal sealed class ServicesHost : HeadlessHost
{
    private readonly GameChannel channel;
    private readonly List<(int Id, object? Payload)> messages = [];

    public ServicesHost(GameChannel channel = GameChannel.None, bool mobile = true, bool editor = false)
        : base(configure: options => options with { IsMobile = mobile, IsEditor = editor }, start: false)
    {
        this.channel = channel;
        Start();
        Step();
    }

    public LoopbackHttpServer Web { get; } = new();

    public FakeDevice Device { get; } = new();

    /// <summary>The JSON of the payloads that the bus has carried under that id, counting those still queued.</summary>
    public List<string> Messages(int id)
    {
        Step();
        return [.. messages.Where(message => message.Id == id).Select(message => JsonHelper.ToJson(message.Payload))];
    }

    /// <summary>Starts something that answers through a callback, and waits for the answer.</summary>
    public T Await<T>(Action<Action<T>> start)
    {
        List<T> answers = [];
        start(answers.Add);
        RunUntilReal(() => answers.Count > 0);
        return Assert.Single(answers);
    }

    public (T1, T2) Await<T1, T2>(Action<Action<T1, T2>> start) => Await<(T1, T2)>(answer => start((a, b) => answer((a, b))));

    public override void Dispose()
    {
        using (Web)
            base.Dispose();
    }

    protected override void Boot()
    {
        (AppConst.Channel, AppConfigs.logLevel) = (channel, MyLogLevel.Log);
        AppConst.WebServerPort = AppConst.ResServerPort = Web.Port;
        Plugins.Device = Device;
        JsonSet.SetJson();
        MessageManger.I.AddEvent(this);
        LoginManager.I.OutInit();
        SDKManager.I.Init();
    }

    [LocalMsgHander(
        ProjectMessage.CoinCountChange, ProjectMessage.DiamonCountChange, ProjectMessage.PowerDataChange,
        ProjectMessage.PlayerChargeSuccess, ProjectMessage.OnConnectServerError, ProjectMessage.OnNetConnectStateChange,
        ProjectMessage.FBLogout, ProjectMessage.SyncDataFinish_C2S, ProjectMessage.SyncDataFinish_S2C,
        ProjectMessage.RegistFinish)]
    private void OnMessage(int id, object? payload) => messages.Add((id, payload));
}
