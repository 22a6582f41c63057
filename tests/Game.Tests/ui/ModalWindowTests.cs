/*
 * Checks how modal windows open, answer and close, by sending taps, keys and time through a
 * simulated game. Tests that tap a window first wait 0.3 seconds for it to open. Closing has two
 * stages, which the checks keep apart: Visible turns false at once, while the object lives on for
 * up to a second.
 */
namespace Morvane.Game.Tests;

public sealed class ModalWindowTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AButtonActsOnceAndTheWindowIsGoneASecondLater()
    {
        var presses = 0;
        var window = SimpleModalWindow.Create().AddButton("Ring", () => presses++).Show();
        game.Wait(0.3f);
        var button = Assert.Single(window.buttonsRoot!.Children);
        game.Tap(button);
        // The second tap lands while the window is closing but still alive, and must not run the
        // action again.
        game.Tap(button);
        Assert.Equal((1, false, true), (presses, window.Visible, window.IsAlive()));
        game.Wait(1);
        Assert.False(window.IsAlive());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAnIgnorableWindowYieldsToEscapeOrItsBackground(bool ignorable)
    {
        Action[] dismissals = [() => game.Tap((5, 5)), () => game.Send(new InputEvent.KeyPressed(Key.Escape))];
        foreach (var dismiss in dismissals)
        {
            // A window that may not be ignored stays open, so the second round shows its own
            // window over the first.
            var window = SimpleModalWindow.Create(ignorable).Show();
            game.Wait(0.3f);
            dismiss();
            Assert.Equal((!ignorable, ignorable), (window.Visible, window.closeButton!.Object.IsActive));
            Assert.Equal("OK", window.buttonsRoot!.GetInChildren<Label>()!.Text);
        }
    }

    [Fact]
    public void EnterSubmitsOnlyATextAndOnlyOnce()
    {
        var answers = new List<string>();
        var window = InputModalWindow.Create().SetInputField(answers.Add).Show();
        // The field is still empty here, so Enter submits nothing and leaves the window open for
        // the text that follows.
        game.Send(new InputEvent.KeyPressed(Key.Enter));
        game.Send(new InputEvent.TextTyped("wish"));
        game.Send(new InputEvent.KeyPressed(Key.Enter));
        // The answer has already gone out, so a direct call adds no second one.
        window.SubmitInput();
        Assert.Equal(["wish"], answers);
    }

    [Fact]
    public void AToastClosesItselfUnlessItHasNoDelay()
    {
        // A delay of 0 means that the toast stays, not that it closes at once.
        var (timed, lasting) = (ToastModalWindow.Create().Show(), ToastModalWindow.Create().SetDelay(0).Show());
        game.Wait(3.1f);
        Assert.Equal((false, true), (timed.Visible, lasting.Visible));
    }
}
