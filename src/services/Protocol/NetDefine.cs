namespace ClientServerCodes;

/// <summary>The numbers that client and server agree on.</summary>
public static class NetDefine
{
    // Kinds of user
    public const int GuestUserType = 1;
    public const int FBUserType = 2;
    public const int RobotsUserType = 100;

    // Kinds of profile change
    public const int ChangeName = 1;
    public const int ChangeHeadPic = 2;

    // Directions of a data sync
    public const int DataSyncDir_S_C = 0;
    public const int DataSyncDir_C_S = 1;
    public const int DataSyncDir_None = 2;

    // Relations between players
    public const int FriendRelation = 1;
    public const int BlackRelation = 2;
    public const int RejectRelation = 3;
    public const int DeleteRelation = 4;
    public const int LikeRelation = 5;
    public const int PlayMateRelation = 7;

    // Messages between players
    public const int AddFriend = 1;
    public const int AcceptAddFriend = 2;
    public const int RejectAddFriend = 3;
    public const int RemoveFriend = 4;
    public const int RequestGift = 5;
    public const int AcceptRequestGift = 6;
    public const int RejectRequestGift = 7;
    public const int SendGift = 8;
    public const int AcceptSendGift = 9;
    public const int RejectSendGift = 10;
    public const int LikeMessage = 11;
    public const int ChatMessage = 12;
    public const int RecommonFriends = 13;
    public const int InviteJoinGame = 14;

    // What a message asks of its receiver
    public const int OnlyRead = 1;
    public const int ReadAndOperation = 2;
    public const int JustNotification = 3;

    // States of a message
    public const int WaitRead = 1;
    public const int AlreadyRead = 2;
    public const int WaitOperation = 3;
    public const int Operationed = 4;

    // Answers to a message
    public const int Reject = 0;
    public const int Accept = 1;
    public const int Sure = 2;
    public const int Ignore = 3;

    // Entering and leaving a room
    public const int InRoomCode = 1;
    public const int OutRoomCode = 2;

    // Kinds of update
    public const int UpdateStateType = 0;
    public const int ReconnectType = 1;

    // Kinds of player detail
    public const int StateAndRoom = 1;
    public const int UserBaseInfo = 2;
    public const int UserCanAddFriends = 3;

    // Ways to join a room
    public const int ByRoomId_JRT = 1;
    public const int ByPlayer_JRT = 2;
    public const int ByLimite_JRT = 3;
}
