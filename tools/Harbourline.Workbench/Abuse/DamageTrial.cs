using System.Text;
using Harbourline.Engine.Platform;
using Harbourline.Workbench.Headless;

namespace Harbourline.Workbench.Abuse;

/// <summary>
/// Starts the game on a damaged save, with the sound one as the save before it. The damage must be caught at the start, and
/// the file kept, or else never show.
/// </summary>
public static class DamageTrial
{
    private const float MonkeySeconds = 45;

    public static void Run(int seed, bool startsExecutable, Tally tally)
    {
        var sound = StartingGames.SaveFor(seed);
        var damage = new Vandal(new RandomSource(seed)).Harm(sound);
        try
        {
            var (isRejected, passesGates) = PlayWindowless(Encoding.UTF8.GetString(damage.File), sound, seed);
            if (startsExecutable)
                StartExecutable(damage.File, sound, isRejected, passesGates);
            tally.Count($"{damage.Kind}: {(isRejected ? "rejected and kept" : "played")}");
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException($"{damage.Kind}: {damage.Where}", failure);
        }
    }

    private static (bool IsRejected, bool PassesGates) PlayWindowless(string damaged, string sound, int seed)
    {
        Dictionary<SaveGeneration, string> files =
            new() { [SaveGeneration.Current] = damaged, [SaveGeneration.Previous] = sound };
        var game = new HeadlessGame(new HeadlessOptions { Seed = seed, SaveFiles = files, AllowErrors = true }).Run(4);
        var passesGates = game.IsOnMap;
        var rejected = game.GetToMap().Host.Store.Rejected;
        Verify.That(rejected.Count == 0 || rejected.SequenceEqual([damaged]), "The sound save was rejected too");

        MonkeyCommand.Try(game.ForbidErrors(), seed, MonkeySeconds, new Tally());
        return (rejected.Count > 0, passesGates);
    }

    private static void StartExecutable(byte[] damaged, string sound, bool isRejected, bool passesGates)
    {
        using var folder = new ScratchFolder();
        File.WriteAllBytes(folder.Save, damaged);
        File.WriteAllText(folder.PreviousSave, sound);

        // A save that has lost a first-run choice asks for it again, and nobody is there to answer: that start is only quit.
        using var game = new RealGame(folder.Root).Await(passesGates ? RealGame.Restored : "starts");
        game.Quit();
        if (!passesGates)
            return;

        Verify.That(folder.RejectedSaves.Length == (isRejected ? 1 : 0),
            $"The executable judged it otherwise. {string.Concat(game.Errors)}");
        Verify.That(folder.RejectedSaves.All(kept => File.ReadAllBytes(kept).SequenceEqual(damaged)),
            "The rejected file was changed");
    }
}
