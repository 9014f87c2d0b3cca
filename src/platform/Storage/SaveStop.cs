namespace Corvane.Platform;

/// <summary>Why a store's writes do not reach the disk.</summary>
public enum SaveStopCause
{
    /// <summary>The file system refused the last write, and the store tries again.</summary>
    Refused,

    /// <summary>A link stands at the file's name and names nothing, so nothing is written there in this run.</summary>
    LinkToNothing,

    /// <summary>The file could not be read at the start, so it is not written over in this run.</summary>
    Unreadable,

    /// <summary>The file is damaged and could not be kept aside, so it is not written over in this run.</summary>
    NotKeptAside,
}

/// <summary>Why a store's writes do not reach the disk, and the name of its file where that lasts for the run.</summary>
public sealed record SaveStop(SaveStopCause Cause, string? FileName = null)
{
    public static readonly SaveStop Refused = new(SaveStopCause.Refused);

    /// <summary>Whether nothing more is tried in this run.</summary>
    public bool IsForTheRun => Cause != SaveStopCause.Refused;
}
