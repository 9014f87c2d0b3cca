namespace CFramework;

/// <summary>The open account's pending events, kept as one item of its store. A removal does not keep their order.</summary>
public class CanSaveEventManager : SingleObject<CanSaveEventManager>
{
    private const string _saveDatakey = "CanSaveEventManager_DataKey";

    private int _nowEventId;
    private List<CanSaveEventItem> _saveEventList = [];
    private object? loadedFrom;
    private bool saveRequested;

    private List<CanSaveEventItem> Events
    {
        get
        {
            FollowAccount();
            return _saveEventList;
        }
    }

    public void AddEvent(string type, string data, bool isSave = true)
    {
        FollowAccount();
        _saveEventList.Add(new CanSaveEventItem(++_nowEventId, type, data));
        if (isSave)
            SaveEventData();
    }

    public void RemoveEvent(int id, bool isSave = true) => Remove(item => item.id == id, isSave);

    public void RemoveEvents(string type, bool isSave = true) => Remove(item => item.type == type, isSave);

    public CanSaveEventItem? GetEvent(string type, bool isRemove = false, bool isSave = true)
    {
        var found = Events.Find(item => item.type == type);
        if (isRemove && found is not null)
            RemoveEvent(found.id, isSave);
        return found;
    }

    public List<CanSaveEventItem> GetEvents(string type, bool isRemove = false, bool isSave = true)
    {
        var found = Events.FindAll(item => item.type == type);
        if (isRemove && found.Count > 0)
            RemoveEvents(type, isSave);
        return found;
    }

    public bool CheckHaveEvent(string type) => GetEvent(type) is not null;

    /// <summary>Replaces the events by those in the store.</summary>
    public void ReadEventData()
    {
        (loadedFrom, _nowEventId, _saveEventList) = (AccountDataManager.Opening, 0, []);
        if (AccountDataManager.GetBytes(_saveDatakey) is not [_, ..] stored)
            return;

        var buffer = new ByteBuffer(stored);
        _nowEventId = buffer.ReadInt();
        _saveEventList = FunHelper.Do(_ => new CanSaveEventItem(buffer), buffer.ReadInt());
    }

    /// <summary>Puts the events into the store in the next frame, or sooner if the store closes.</summary>
    public void SaveEventData()
    {
        saveRequested = true;
        SchudleManger.I.NextFrameCallOnce(GetHashCode(), WriteIfRequested);
    }

    protected override void OnCreate()
    {
        AccountDataManager.Closing += WriteIfRequested;
        ReadEventData();
    }

    protected override void OnDestroy()
    {
        AccountDataManager.Closing -= WriteIfRequested;
        base.OnDestroy();
    }

    private void FollowAccount()
    {
        if (loadedFrom != AccountDataManager.Opening)
            ReadEventData();
    }

    private void Remove(Predicate<CanSaveEventItem> match, bool isSave)
    {
        Events.RemoveBy((_, item) => match(item));
        if (isSave)
            SaveEventData();
    }

    private void WriteIfRequested()
    {
        if (!saveRequested)
            return;

        saveRequested = false;
        FollowAccount();
        var buffer = new ByteBuffer();
        buffer.WriteInt(_nowEventId);
        buffer.WriteInt(_saveEventList.Count);
        foreach (var item in _saveEventList)
            item.SaveData(buffer);
        AccountDataManager.SetBytes(_saveDatakey, buffer.ToBytes());
    }
}
