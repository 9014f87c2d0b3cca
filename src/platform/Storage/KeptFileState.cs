namespace Corvane.Platform;

/// <summary>Where the entries of a <see cref="KeptFile{TEntry}"/> came from when it was opened.</summary>
public enum KeptFileState
{
    /// <summary>The file, read whole.</summary>
    Whole,

    /// <summary>Neither the file nor a whole previous version: a first start.</summary>
    New,

    /// <summary>The whole previous version, for a file that is missing, no file or damaged.</summary>
    Previous,

    /// <summary>What could be read of a damaged file, which has no whole previous version.</summary>
    Damaged,

    /// <summary>The file could not be read, though it may be whole, so it is not written over in this run.</summary>
    ReadOnly,
}
