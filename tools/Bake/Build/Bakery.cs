/*
 * Turns a list of jobs, one for each sound source, font weight, art file or table, into baked
 * files, an index of them and a receipt per job. BakeAll takes a lock, runs the jobs in parallel
 * and, once all have succeeded, writes the index and deletes output that no job claims. Run
 * compares a job's inputs with its receipt and bakes only if they differ or output is missing; it
 * reports a fault and returns null instead of throwing. Each result goes to its own slot in an
 * array, so the index keeps the order of the jobs.
 */
using System.Collections.Concurrent;
using Ringfall.Bake.Art;
using Ringfall.Bake.Sound;
using Ringfall.Bake.Sound.Text;

namespace Ringfall.Bake.Build;

/// <summary>Brings artifacts/assets up to date with assets/, touching only what has changed.</summary>
internal sealed class Bakery(string repository, TextWriter errors)
{
    private const string IndexFile = "index.tsv";

    private readonly string assets = Path.GetFullPath(Path.Combine(repository, "assets"));
    private readonly string output = Path.GetFullPath(Path.Combine(repository, "artifacts", "assets"));
    private readonly string receipts = Path.Combine(repository, "artifacts", "obj", "receipts");

    /// <param name="Name">The source's path under assets/, or a name of that form.</param>
    /// <param name="Inputs">Every file that the result depends on; errors are laid at the door of the first.</param>
    private sealed record Job(string Name, string[] Inputs, Func<Baked> Run);

    /// <summary>Returns false if any source has a fault; each is reported in the form that MSBuild shows.</summary>
    public bool BakeAll()
    {
        Directory.CreateDirectory(output);
        // WaitForTurn opens its lock file in this folder, so the folder must exist first. The lock
        // is held until the method returns, and so covers the index and the deletions too.
        Directory.CreateDirectory(receipts);
        using var turn = WaitForTurn();

        var jobs = FindJobs().ToArray();
        var results = new Baked?[jobs.Length];
        // Without buffering, a worker takes one job at a time, so jobs are handed out in the order
        // of FindJobs and a long one does not hold up others in its batch.
        var oneAtATime = Partitioner.Create(jobs.Index(), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, job => results[job.Index] = Run(job.Item));
        // After a fault the index stays as it was and nothing is removed. Jobs that succeeded have
        // left receipts, so the next run can skip them.
        if (results.Contains(null))
        {
            return false;
        }

        WriteIndex(results.SelectMany(baked => baked!.Index));
        RemoveAllBut([IndexFile, .. results.SelectMany(baked => baked!.Files)]);
        return true;
    }

    private IEnumerable<Job> FindJobs()
    {
        // The code that bakes a thing is one of its inputs.
        var tool = Path.Combine(repository, "tools", "Bake");
        string[] artCode = [.. Find(Path.Combine(tool, "Art")), .. Find(tool, "*.csproj")];
        string[] soundCode = Find(Path.Combine(tool, "Sound"));

        // Scores take longest, so they start first.
        var audio = Path.Combine(assets, "audio");
        foreach (var file in Find(audio, "*.score").Concat(Find(audio, "*.sfx")))
        {
            yield return new Job(NameOf(file, assets), [file, .. soundCode], () => Synthesise(file, audio));
        }

        foreach (var weight in Typeface.Weights)
        {
            yield return new Job($"fonts/{weight.Name}", artCode, () => Typeface.Bake(weight, output));
        }

        var art = Path.Combine(assets, "art");
        foreach (var file in Find(art, "*.svg"))
        {
            var name = Path.ChangeExtension(NameOf(file, art), null);
            yield return new Job($"art/{name}", [file, .. artCode], () => ArtFile.Bake(file, name, output));
        }

        foreach (var file in Find(Path.Combine(assets, "tables"), "*.csv"))
        {
            yield return new Job(NameOf(file, assets), [file], () => Copy(file));
        }
    }

    private Baked? Run(Job job)
    {
        // Receipts lie in one flat folder: audio/shot.sfx has its receipt in audio+shot.sfx.
        var receipt = Path.Combine(receipts, job.Name.Replace('/', '+'));
        var fingerprint = Fingerprint.Of(job.Inputs);
        // A matching fingerprint is not enough: if an output file has been deleted, the job runs
        // again.
        if (Receipt.Read(receipt, fingerprint) is { } known
            && known.Files.All(file => File.Exists(Path.Combine(output, file))))
        {
            return known;
        }

        try
        {
            // The old receipt goes first. If it outlived a failed bake, putting the source back as
            // it was would match it again, and half-written output would pass for finished.
            File.Delete(receipt);
            var baked = job.Run();
            Receipt.Write(receipt, fingerprint, baked);
            return baked;
        }
        catch (SoundSourceException error)
        {
            errors.WriteLine($"{job.Inputs[0]}({error.Line}): error BAKE: {error.Problem}");
            return null;
        }
        catch (Exception error)
        {
            // A job without inputs is reported under its own name.
            var source = job.Inputs.FirstOrDefault(job.Name);
            errors.WriteLine($"{source} : error BAKE: {error.Message.ReplaceLineEndings(" ")}");
            return null;
        }
    }

    private Baked Synthesise(string file, string audio)
    {
        var sounds = SoundBaker.Bake(file, audio, Path.Combine(output, "audio"));
        return new Baked(
            [.. sounds.Select(sound => $"audio/{sound.Name}.wav")],
            [.. sounds.Select(sound => Baked.IndexLine("sound", sound.Name, sound.Seconds))]);
    }

    private Baked Copy(string file)
    {
        var name = NameOf(file, assets);
        var target = Path.Combine(output, name);
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.WriteAllBytes(target, File.ReadAllBytes(file));
        return new Baked([name], []);
    }

    private void WriteIndex(IEnumerable<string> lines)
    {
        var path = Path.Combine(output, IndexFile);
        var text = string.Join('\n', lines);
        // Unchanged text is not written again, which leaves the file's date alone.
        if (!File.Exists(path) || File.ReadAllText(path) != text)
        {
            File.WriteAllText(path, text);
        }
    }

    private void RemoveAllBut(HashSet<string> wanted)
    {
        foreach (var file in Find(output).Where(file => !wanted.Contains(NameOf(file, output))))
        {
            File.Delete(file);
        }
    }

    /// <summary>Projects of one build ask for the assets at the same time: one bakes, the rest find it done.</summary>
    private FileStream WaitForTurn()
    {
        // 6000 tries, 100 ms apart, come to about ten minutes; on the last one the IOException
        // goes to the caller.
        const int Tries = 6000;
        for (var tried = 1; ; tried++)
        {
            try
            {
                return File.Open(Path.Combine(receipts, "lock"), FileMode.Create, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (tried < Tries)
            {
                Thread.Sleep(millisecondsTimeout: 100);
            }
        }
    }

    /// <summary>
    /// A fingerprint depends on the order of its files, so they are sorted rather than left as the
    /// file system lists them. A missing folder counts as empty.
    /// </summary>
    private static string[] Find(string folder, string pattern = "*") => Directory.Exists(folder)
        ? [.. Directory.GetFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
        : [];

    private static string NameOf(string file, string folder) => Path.GetRelativePath(folder, file).Replace('\\', '/');
}
