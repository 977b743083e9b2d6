using System.Runtime.CompilerServices;
using System.Text;
using Ringfall.Engine.Storage;

namespace Ringfall.Engine.Tests.Fixture;

/// <summary>
/// A disk in memory for the save, which can fail any one of its calls and stop the process dead at another. A stop
/// keeps the names in every folder, as a killed process or a journalled disk does, and forgets every byte that was
/// not flushed, as a power cut may: a file holds what it held at its last flush.
/// </summary>
internal sealed class MemoryDisk : IDisk
{
    private readonly Dictionary<string, Node> nodes = new(StringComparer.Ordinal);
    private string? lastingFailure;

    /// <summary>
    /// The call that fails, counted from 1, and how: once, or, where the failure lasts, with every later call of its
    /// kind, as on a disk that is full or refuses to rename across devices.
    /// </summary>
    public (int Call, DiskError Error, bool Lasting)? Failing { get; set; }

    /// <summary>The call at which the process stops dead, counted from 1.</summary>
    public int? StopAt { get; set; }

    public int Calls { get; private set; }

    /// <summary>Every call so far, by name.</summary>
    public List<string> Log { get; } = [];

    /// <summary>How a call, by its name and path, fails every time, as on a disk that refuses links or is full.</summary>
    public Func<string, string, DiskError?> Refusing { get; set; } = (_, _) => null;

    public MemoryDisk() => nodes["/"] = new FolderNode();

    /// <summary>Thrown where the process stops dead: nothing may catch it but the test.</summary>
    public sealed class StoppedDead : Exception;

    public void AddFolder(string path)
    {
        for (var folder = path; folder != "/"; folder = Path.GetDirectoryName(folder)!)
        {
            nodes.TryAdd(folder, new FolderNode());
        }
    }

    /// <summary>A file whose bytes are flushed, in a folder that is made if need be.</summary>
    public void AddFile(string path, string text, bool isUnreadable = false, DateTime modified = default)
    {
        AddFolder(Path.GetDirectoryName(path)!);
        var bytes = Encoding.UTF8.GetBytes(text);
        nodes[path] = new FileNode(
            new Content { Durable = bytes, Written = bytes, IsUnreadable = isUnreadable, Modified = modified });
    }

    public void AddLink(string path, string target)
    {
        AddFolder(Path.GetDirectoryName(path)!);
        nodes[path] = new LinkNode(target);
    }

    /// <summary>Takes the folder and all in it away, as a disk that is no longer mounted.</summary>
    public void Unmount(string folder)
    {
        foreach (var path in nodes.Keys.Where(path => path == folder || path.StartsWith(folder + "/", StringComparison.Ordinal)))
        {
            nodes.Remove(path);
        }
    }

    /// <summary>The disk as a fresh start finds it after a stop: bytes that were never flushed are gone.</summary>
    public MemoryDisk AfterStop()
    {
        var after = new MemoryDisk();
        var contents = new Dictionary<Content, Content>();
        foreach (var (path, node) in nodes)
        {
            after.nodes[path] = node is FileNode file
                ? new FileNode(contents.TryGetValue(file.Content, out var same) ? same : contents[file.Content] = file.Content.AsFlushed())
                : node;
        }

        return after;
    }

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
            FileNode file => new DiskEntry(EntryKind.File, file.Content.Written.Length, file.Content.Modified),
            LinkNode link => new DiskEntry(EntryKind.Link, Target: link.Target),
            FolderNode => new DiskEntry(EntryKind.Folder),
            _ => new DiskEntry(EntryKind.Other),
        };
    }

    public byte[]? Read(string path, long mostBytes)
    {
        Call(path);
        return Resolve(path) switch
        {
            null => throw new DiskException(DiskError.NotFound, path, "not there"),
            FileNode { Content.IsUnreadable: true } => throw new DiskException(DiskError.Denied, path, "not this user's"),
            FileNode file => file.Content.Written.Length > mostBytes ? null : [.. file.Content.Written],
            _ => null,
        };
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

        AddFolder(path);
    }

    public void FlushFolder(string folder) => Call(folder);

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

    private void Call(string path, [CallerMemberName] string name = "")
    {
        Calls++;
        Log.Add(name);
        if (Refusing(name, path) is { } refusal)
        {
            throw new DiskException(refusal, path, $"{name} is refused");
        }

        if (Calls == StopAt)
        {
            throw new StoppedDead();
        }

        if (Failing is { } failing && failing.Call == Calls)
        {
            lastingFailure = failing.Lasting ? name : null;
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

    private abstract record Node;

    private sealed record FileNode(Content Content) : Node;

    private sealed record LinkNode(string Target) : Node;

    private sealed record FolderNode : Node;

    /// <summary>A pipe, a socket or a device.</summary>
    public void AddOther(string path) => nodes[path] = new OtherNode();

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

    private sealed class Draft(MemoryDisk disk, Content content, string path) : IDraft
    {
        public void Write(ReadOnlySpan<byte> bytes)
        {
            disk.Call(path);
            content.Written = [.. content.Written, .. bytes];
        }

        public void Flush()
        {
            disk.Call(path);
            content.Durable = content.Written;
        }

        public void Dispose()
        {
        }
    }
}
