/*
 * Boots gym level 1 and follows the spinner from absent, to found under the level interface a step
 * after ActivateSpinner, to absent again.
 */
namespace Ragflip.Game.Tests.Navigation;

public class LoadingSpinnerTests
{
    [Fact]
    public void The_spinner_starts_hidden_under_the_level_interface_and_shows_and_hides_on_request()
    {
        var host = GameHost.Boot("GymNew", stage: 1, level: 1);
        host.Step();
        Assert.Null(host.Find("Spinner"));

        LevelUIManager.ActivateSpinner();
        host.Step();
        var spinner = host.Find("Spinner");
        Assert.NotNull(spinner);
        Assert.Same(LevelUIManager.Singleton, spinner.GetComponentInParent<LevelUIManager>());

        // Hiding is checked without a step: it takes effect within the call.
        LoadingSpinner.SetActive(false);
        Assert.Null(host.Find("Spinner"));
    }
}
