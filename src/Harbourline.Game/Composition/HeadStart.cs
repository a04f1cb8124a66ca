using Harbourline.App.Services.Audio;
using Harbourline.App.Ui.Theming;
using Harbourline.Composition.Startup;
using Harbourline.Minigame.Yard;
using Harbourline.World.Map.Staging;

namespace Harbourline.Composition;

/// <summary>Puts the other cores to work on the content while the host sets up its devices.</summary>
public static class HeadStart
{
    /// <summary>
    /// The first services wait for the configuration, and the title for its large pictures, which can be read while the
    /// window opens.
    /// </summary>
    public static void BeforeWindow(ContentStore content)
    {
        Task.Run(() => ConfigCatalogue.Load(content));
        // Side by side, as the title waits for all of them.
        foreach (var (picture, _) in LoadingLayout.LargePictures)
            Task.Run(() => PictureCache.Load(content, picture));
    }

    /// <summary>
    /// Nothing waits for this work. The store hands its result, or its failure, to whoever asks for the same thing.
    /// </summary>
    public static void Begin(ContentStore content)
    {
        Task.Run(() =>
        {
            foreach (var sound in ConfigCatalogue.Load(content).GetConfig<IAudioConfig>().AudioDataObjects)
                sound.ClipFrom(content);
        });
        Task.Run(() =>
        {
            WorldLooks.PrepareScenery(content);
            YardLayout.Prepare(content);
        });
        Task.Run(() => WorldLooks.Prepare(content));
        Task.Run(() => Kit.Prepare(content));
        Task.Run(ServiceContext.Rehearse);
        Task.Run(() => PictureCache.LoadSmallPictures(content));
    }
}
