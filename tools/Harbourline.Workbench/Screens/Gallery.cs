using Harbourline.Workbench.Headless;

namespace Harbourline.Workbench.Screens;

/// <summary>One picture of the gallery: a game, played up to the moment that is to be seen.</summary>
/// <param name="Play">Starts from options that hold the screen's size and the language.</param>
public sealed record Shot(string Name, Func<HeadlessOptions, HeadlessGame> Play);

/// <summary>The shots of one feature. The gallery finds every class that implements this.</summary>
public interface IGalleryPage
{
    IEnumerable<Shot> Shots { get; }
}

public static class Gallery
{
    public static IEnumerable<Shot> Shots =>
        typeof(Gallery).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IGalleryPage)))
            .SelectMany(type => ((IGalleryPage)Activator.CreateInstance(type)!).Shots)
            .OrderBy(shot => shot.Name, StringComparer.Ordinal);
}
