namespace Ringfall.Engine.Storage;

/// <summary>
/// The lock that keeps a second copy of the game from saving into the folder that this one saves into: each would
/// write over the other's progress.
/// </summary>
public interface IFolderLock
{
    /// <summary>The folder that the lock is for.</summary>
    string Folder { get; }

    /// <summary>
    /// Takes the lock, unless this copy holds it already: whether it holds it now. False while none can be made, as on
    /// a read-only or full disk, where no save can be made either.
    /// </summary>
    /// <exception cref="FolderTakenException">Another copy holds it, so that this one may save nothing more.</exception>
    bool TryHold();
}

/// <summary>Another copy of the game holds the folder's lock; the message says so, in words for the player.</summary>
public sealed class FolderTakenException(string message) : IOException(message);
