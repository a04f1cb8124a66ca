namespace Harbourline.App.Configuration;

/// <summary>An authored file that cannot be read. The message names the file and the field.</summary>
public sealed class BrokenContentException(string file, string problem) : Exception($"content/{file} is broken: {problem}")
{
    /// <summary>The one that caused a failure, however deeply containers and worker threads have wrapped it.</summary>
    public static BrokenContentException? Behind(Exception? failure) =>
        failure is null ? null : failure as BrokenContentException ?? Behind(failure.InnerException);
}
