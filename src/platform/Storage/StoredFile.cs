using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Corvane.Platform;

/// <summary>
/// Reads a file that the game keeps, only when it is a plain file of a sane size: a link to a device, a pipe or a huge
/// file would otherwise hang the start or exhaust the memory.
/// </summary>
public static class StoredFile
{
    /// <summary>Far above anything the game writes.</summary>
    public const int MaxBytes = 8 << 20;

    private const int LinuxNonBlocking = 0x800;
    private const int LinuxCloseOnExec = 0x80000;
    private const int MacNonBlocking = 0x4;
    private const int MacCloseOnExec = 0x1000000;
    private const int NoEntry = 2;

    /// <summary>The whole content.</summary>
    /// <exception cref="InvalidDataException">It is no plain file, or it is larger than <paramref name="maxBytes"/>.</exception>
    /// <exception cref="IOException">The file system refused.</exception>
    public static byte[] Read(string path, int maxBytes = MaxBytes)
    {
        using var handle = Open(path);
        using var stream = new FileStream(handle, FileAccess.Read, bufferSize: 0);

        // A device or a pipe cannot be told from a file by its attributes here; a plain file is one that seeks and holds
        // exactly the length it reports.
        if (!stream.CanSeek)
            throw new InvalidDataException($"{path} is not a plain file.");
        var length = stream.Length;
        if (length > maxBytes)
            throw new InvalidDataException($"{path} holds {length} bytes, more than the {maxBytes} that are read.");

        var content = new byte[length + 1];
        var read = stream.ReadAtLeast(content, content.Length, throwOnEndOfStream: false);
        if (read != length)
            throw new InvalidDataException($"{path} is not a plain file.");
        return content[..read];
    }

    /// <summary>Opens without waiting: opening a pipe for reading would otherwise wait for a writer, for ever.</summary>
    private static SafeFileHandle Open(string path)
    {
        if (OperatingSystem.IsWindows())
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);

        var flags = OperatingSystem.IsLinux() ? LinuxNonBlocking | LinuxCloseOnExec : MacNonBlocking | MacCloseOnExec;
        var handle = Unix.open(path, flags);
        if (handle >= 0)
            return new SafeFileHandle(handle, ownsHandle: true);

        // The system's words alone, as the base library gives them: the caller names the file.
        if (Marshal.GetLastPInvokeError() == NoEntry)
            throw new FileNotFoundException($"{path} does not exist.", path);
        throw Unix.LastError();
    }
}
