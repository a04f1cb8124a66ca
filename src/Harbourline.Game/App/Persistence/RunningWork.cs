namespace Harbourline.App.Persistence;

public static class RunningWork
{
    /// <summary>Seconds after the world is built at which saved transfers, deliveries and rewards are taken up again.</summary>
    public const float ResumeDelay = 1;
}
