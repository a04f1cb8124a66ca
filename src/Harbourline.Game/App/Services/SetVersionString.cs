/*
 * Fills a label at start with the application's version and, if the build file exists, its build
 * number, as in "1.2.0 - DEV (57)".
 */
namespace Harbourline.App.Services;

public sealed class SetVersionString(Label text) : Component
{
    protected override void Start()
    {
        var build = BuildAutomationConfig.Read(Stage.Content);
        text.Text = $"{Stage.Machine.Application.Version} - DEV{(build is null ? "" : $" ({build.BuildNumber})")}";
    }
}
