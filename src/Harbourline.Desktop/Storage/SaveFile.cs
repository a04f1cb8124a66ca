using System.Text;
using Harbourline.Engine.Platform;

namespace Harbourline.Desktop.Storage;

/// <summary>The saved game in the player's data folder.</summary>
public sealed class SaveFile(string folder, Log log) : KeyValueStore(log)
{
    protected override string? Read(SaveGeneration generation) =>
        File.Exists(PathOf(generation)) ? File.ReadAllText(PathOf(generation)) : null;

    // The new save is whole on the disk before it gets its name, so a crash at any point leaves a whole one behind.
    protected override void Write(string json, bool keepReplaced)
    {
        var current = PathOf(SaveGeneration.Current);
        var temporary = $"{current}.tmp";
        try
        {
            using (var file = File.Create(temporary))
            {
                file.Write(Encoding.UTF8.GetBytes(json));
                file.Flush(flushToDisk: true);
            }

            if (keepReplaced && File.Exists(current))
                File.Replace(temporary, current, PathOf(SaveGeneration.Previous));
            else
                File.Move(temporary, current, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Half a save on a full disk would take the room that the log and the next flush need.
            TryDelete(temporary);
            throw;
        }
    }

    protected override void Delete(SaveGeneration generation) => File.Delete(PathOf(generation));

    protected override string MoveAside(SaveGeneration generation)
    {
        var path = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"save.damaged-{number}.json"))
            .First(candidate => !Path.Exists(candidate));
        File.Move(PathOf(generation), path);
        return path;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Whatever is in the way is not the save's own.
        }
    }

    private string PathOf(SaveGeneration generation) =>
        Path.Combine(folder, generation == SaveGeneration.Current ? "save.json" : "save.previous.json");
}
