using System.Buffers;
using System.Runtime.CompilerServices;
using System.Text;
using Ringfall.Engine.Storage;

namespace Ringfall.Engine.Tests.Fixture;

/// <summary>
/// A disk in memory for the save, which can fail any one of its calls and stop the process dead at another. A failed
/// write has written half of its bytes, as a disk that fills up does; and half of what is written over a file's own
/// bytes may reach the disk before any flush, so that a stop can leave it neither as it was nor as it was to be. After a stop the process makes no more calls, and
/// the disk can be looked at in two ways. As a kill leaves it, or a power cut on a disk that had written every change to
/// its folders: the names in every folder are kept, and every byte that was not flushed is forgotten, so that a file
/// holds what it held at its last flush (which is worse than a kill, whose bytes the system still writes out). And as a
/// power cut leaves a disk that had written nothing since: each folder also holds the names it held when it was last
/// flushed.
/// </summary>
internal sealed class MemoryDisk : IDisk
{
    private readonly Dictionary<string, Node> nodes = new(StringComparer.Ordinal);

    /// <summary>Each folder's names as they stood when it was last flushed, and everything there was before the run.</summary>
    private readonly Dictionary<string, Node> durable = new(StringComparer.Ordinal);

    private string? lastingFailure;
    private int folders;

    public MemoryDisk()
    {
        nodes["/"] = durable["/"] = NewFolder();
    }

    /// <summary>
    /// The call that fails, counted from 1, and how: once, or, where the failure lasts, with every later call of its
    /// kind, as on a disk that is full or refuses to rename across devices.
    /// </summary>
    public (int Call, DiskError Error, bool Lasting)? Failing { get; set; }

    /// <summary>What the rest of the process does while the chosen call fails, such as handing over a newer save.</summary>
    public Action? Meanwhile { get; set; }

    /// <summary>The call at which the process stops dead, counted from 1.</summary>
    public int? StopAt { get; set; }

    public bool HasStopped { get; private set; }

    public int Calls { get; private set; }

    /// <summary>Every call so far, by name.</summary>
    public List<string> Log { get; } = [];

    /// <summary>How a call, by its name and path, fails every time, as on a disk that refuses links or is full.</summary>
    public Func<string, string, DiskError?> Refusing { get; set; } = (_, _) => null;

    /// <summary>Thrown where the process stops dead, and at every call after: nothing may act on it but the test.</summary>
    public sealed class StoppedDead : Exception;

    public void AddFolder(string path)
    {
        for (var folder = path; folder != "/"; folder = Path.GetDirectoryName(folder)!)
        {
            if (!nodes.ContainsKey(folder))
            {
                nodes[folder] = durable[folder] = NewFolder();
            }
        }
    }

    /// <summary>A file whose bytes are flushed, in a folder that is made if need be: as something else writes one.</summary>
    public void AddFile(string path, string text, bool isUnreadable = false, DateTime modified = default)
    {
        AddFolder(Path.GetDirectoryName(path)!);
        var bytes = Encoding.UTF8.GetBytes(text);
        nodes[path] = durable[path] = new FileNode(
            new Content { Durable = bytes, Written = bytes, IsUnreadable = isUnreadable, Modified = modified });
    }

    public void AddLink(string path, string target)
    {
        AddFolder(Path.GetDirectoryName(path)!);
        nodes[path] = durable[path] = new LinkNode(target);
    }

    /// <summary>A pipe, a socket or a device.</summary>
    public void AddOther(string path) => nodes[path] = durable[path] = new OtherNode();

    /// <summary>Takes the folder and all in it away, as a disk that is no longer mounted.</summary>
    public void Unmount(string folder)
    {
        foreach (var path in nodes.Keys.Where(path => path == folder || path.StartsWith(folder + "/", StringComparison.Ordinal)))
        {
            nodes.Remove(path);
            durable.Remove(path);
        }
    }

    /// <summary>The disk as a fresh start finds it after a stop, or a kill: bytes that were never flushed are gone.</summary>
    public MemoryDisk AfterStop() => Copy(nodes);

    /// <summary>
    /// The disk as a fresh start finds it after a power cut: bytes that were never flushed are gone, and so is each
    /// change to a folder since it was last flushed.
    /// </summary>
    public MemoryDisk AfterPowerCut() =>
        Copy(durable.Where(entry => IsReachable(entry.Key)).ToDictionary(StringComparer.Ordinal));

    /// <summary>The text of the file at the path, or at the end of the link there, as the system would show it.</summary>
    public string? TextAt(string path) =>
        Resolve(path) is FileNode file ? Encoding.UTF8.GetString(file.Content.Written) : null;

    public bool IsLink(string path) => nodes.GetValueOrDefault(path) is LinkNode;

    public IEnumerable<string> Names => nodes.Where(node => node.Value is not FolderNode).Select(node => node.Key);

    public DiskEntry Look(string path)
    {
        Call(path);
        return nodes.GetValueOrDefault(path) switch
        {
            null => DiskEntry.None,
            FileNode file => new DiskEntry(
                EntryKind.File, file.Content.Written.Length, file.Content.Modified, Names: NamesOf(file.Content)),
            LinkNode link => new DiskEntry(EntryKind.Link, Target: link.Target),
            FolderNode folder => new DiskEntry(EntryKind.Folder, Identity: new DiskIdentity(1, (ulong)folder.Id)),
            _ => new DiskEntry(EntryKind.Other),
        };
    }

    public bool Read(string path, long mostBytes, ArrayBufferWriter<byte> into)
    {
        Call(path);
        switch (Resolve(path))
        {
            case null:
                throw new DiskException(DiskError.NotFound, path, "not there");
            case FileNode { Content.IsUnreadable: true }:
                throw new DiskException(DiskError.Denied, path, "not this user's");
            case FileNode file when file.Content.Written.Length <= mostBytes:
                into.Write(file.Content.Written);
                return true;
            default:
                return false;
        }
    }

    public IDraft Create(string path)
    {
        Call(path);
        InFolder(path);
        switch (nodes.GetValueOrDefault(path))
        {
            case FileNode file:
                // Emptying the file is a change to the folder's records, which a journalled disk keeps.
                (file.Content.Written, file.Content.Durable) = ([], []);
                return new Draft(this, file.Content, path);
            case null:
                var content = new Content();
                nodes[path] = new FileNode(content);
                return new Draft(this, content, path);
            default:
                throw new DiskException(DiskError.NotOrdinary, path, "not an ordinary file");
        }
    }

    public IDraft? Rewrite(string path)
    {
        Call(path);
        return nodes.GetValueOrDefault(path) is FileNode { Content.IsUnreadable: false } file && NamesOf(file.Content) == 1
            ? new Draft(this, file.Content, path, isOver: true)
            : null;
    }

    public void Rename(string from, string to)
    {
        Call(from);
        var node = nodes.GetValueOrDefault(from) ?? throw new DiskException(DiskError.NotFound, from, "not there");
        InFolder(to);
        if (node is FolderNode || nodes.GetValueOrDefault(to) is FolderNode)
        {
            throw new DiskException(DiskError.NotOrdinary, to, "a folder");
        }

        nodes.Remove(from);
        nodes[to] = node;
    }

    public void Link(string existing, string name)
    {
        Call(name);
        if (nodes.GetValueOrDefault(existing) is not FileNode file)
        {
            throw new DiskException(DiskError.NotFound, existing, "no file to link");
        }

        InFolder(name);
        if (nodes.ContainsKey(name))
        {
            throw new DiskException(DiskError.Other, name, "the name is taken");
        }

        nodes[name] = new FileNode(file.Content);
    }

    public void Delete(string path)
    {
        Call(path);
        switch (nodes.GetValueOrDefault(path))
        {
            case null:
                throw new DiskException(DiskError.NotFound, path, "not there");
            case FolderNode:
                throw new DiskException(DiskError.NotOrdinary, path, "a folder");
            default:
                nodes.Remove(path);
                break;
        }
    }

    public void MakeFolder(string path)
    {
        Call(path);
        if (nodes.GetValueOrDefault(path) is { } node and not FolderNode)
        {
            throw new DiskException(DiskError.Other, path, "a file is there");
        }

        for (var folder = path; !nodes.ContainsKey(folder); folder = Path.GetDirectoryName(folder)!)
        {
            nodes[folder] = NewFolder();
        }
    }

    /// <summary>Makes the folder's names durable as they stand, and the folder itself, with those it is in.</summary>
    public void FlushFolder(string folder)
    {
        Call(folder);
        if (nodes.GetValueOrDefault(folder) is not FolderNode)
        {
            throw new DiskException(DiskError.NotFound, folder, "not there");
        }

        foreach (var path in durable.Keys.Where(path => Path.GetDirectoryName(path) == folder).ToList())
        {
            durable.Remove(path);
        }

        foreach (var (path, node) in nodes.Where(entry => Path.GetDirectoryName(entry.Key) == folder))
        {
            durable[path] = node;
        }

        for (var path = folder; path != "/"; path = Path.GetDirectoryName(path)!)
        {
            durable[path] = nodes[path];
        }
    }

    public IReadOnlyList<string> List(string folder, string prefix)
    {
        Call(folder);
        return [.. nodes.Keys
            .Where(path => Path.GetDirectoryName(path) == folder && Path.GetFileName(path).StartsWith(prefix, StringComparison.Ordinal))
            .Select(Path.GetFileName)
            .OfType<string>()];
    }

    public void Touch(string path, DateTime utc)
    {
        Call(path);
        if (Resolve(path) is not FileNode file)
        {
            throw new DiskException(DiskError.NotFound, path, "not there");
        }

        file.Content.Modified = utc;
    }

    /// <summary>Cuts the file short, as something else that writes it may: flushed, and with its name kept.</summary>
    public void Cut(string path, int length)
    {
        if (Resolve(path) is FileNode file)
        {
            file.Content.Written = file.Content.Durable = file.Content.Written[..Math.Min(length, file.Content.Written.Length)];
        }
    }

    private void Call(string path, [CallerMemberName] string name = "")
    {
        if (HasStopped)
        {
            throw new StoppedDead();
        }

        Calls++;
        Log.Add(name);
        if (Refusing(name, path) is { } refusal)
        {
            throw new DiskException(refusal, path, $"{name} is refused");
        }

        if (Calls == StopAt)
        {
            HasStopped = true;
            throw new StoppedDead();
        }

        if (Failing is { } failing && failing.Call == Calls)
        {
            lastingFailure = failing.Lasting ? name : null;
            Meanwhile?.Invoke();
        }

        if (Failing is { } made && (made.Call == Calls || name == lastingFailure))
        {
            throw new DiskException(made.Error, path, $"{made.Error} was made to fail");
        }
    }

    private void InFolder(string path)
    {
        if (nodes.GetValueOrDefault(Path.GetDirectoryName(path)!) is not FolderNode)
        {
            throw new DiskException(DiskError.NotFound, path, "its folder is not there");
        }
    }

    private Node? Resolve(string path)
    {
        for (var hops = 0; hops < 40 && nodes.GetValueOrDefault(path) is LinkNode link; hops++)
        {
            path = Path.GetFullPath(link.Target, Path.GetDirectoryName(path)!);
        }

        return nodes.GetValueOrDefault(path);
    }

    private bool IsReachable(string path)
    {
        for (var folder = Path.GetDirectoryName(path); folder is not null; folder = Path.GetDirectoryName(folder))
        {
            if (durable.GetValueOrDefault(folder) is not FolderNode)
            {
                return false;
            }
        }

        return true;
    }

    private FolderNode NewFolder() => new(++folders);

    private uint NamesOf(Content content) => (uint)nodes.Values.Count(node => node is FileNode file && file.Content == content);

    /// <summary>A fresh disk with these names, each file holding what it held at its last flush.</summary>
    private MemoryDisk Copy(Dictionary<string, Node> names)
    {
        var after = new MemoryDisk { folders = folders };
        var contents = new Dictionary<Content, Content>();
        foreach (var (path, node) in names)
        {
            after.nodes[path] = after.durable[path] = node is FileNode file
                ? new FileNode(contents.TryGetValue(file.Content, out var same) ? same : contents[file.Content] = file.Content.AsFlushed())
                : node;
        }

        return after;
    }

    private abstract record Node;

    private sealed record FileNode(Content Content) : Node;

    private sealed record LinkNode(string Target) : Node;

    private sealed record FolderNode(int Id) : Node;

    private sealed record OtherNode : Node;

    /// <summary>A file's bytes, which each of its names shares.</summary>
    private sealed class Content
    {
        public byte[] Durable { get; set; } = [];

        public byte[] Written { get; set; } = [];

        public DateTime Modified { get; set; }

        public bool IsUnreadable { get; init; }

        public Content AsFlushed() =>
            new() { Durable = Durable, Written = Durable, Modified = Modified, IsUnreadable = IsUnreadable };
    }

    /// <param name="isOver">Whether the file's own bytes are written over, from its start.</param>
    private sealed class Draft(MemoryDisk disk, Content content, string path, bool isOver = false) : IDraft
    {
        private int length;

        public void Write(ReadOnlySpan<byte> bytes)
        {
            try
            {
                disk.Call(path);
            }
            catch (DiskException)
            {
                content.Written = Over(content.Written, bytes[..(bytes.Length / 2)]);
                throw;
            }

            if (isOver)
            {
                content.Durable = Over(content.Durable, bytes[..(bytes.Length / 2)]);
            }

            content.Written = Over(content.Written, bytes);
            length += bytes.Length;
        }

        public void Flush()
        {
            disk.Call(path);
            content.Written = content.Written[..length];
            content.Durable = content.Written;
        }

        /// <summary>The file's bytes with these laid over them where the writing stands.</summary>
        private byte[] Over(byte[] file, ReadOnlySpan<byte> bytes) =>
            [.. file.AsSpan(0, Math.Min(length, file.Length)), .. bytes, .. file.AsSpan(Math.Min(length + bytes.Length, file.Length))];

        public void Dispose()
        {
        }
    }
}
