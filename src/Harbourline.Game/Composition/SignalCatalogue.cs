namespace Harbourline.Composition;

internal static class SignalCatalogue
{
    public static void Declare(SignalBus signals)
    {
    }
}
