/*
 * Covers switching between window and whole screen: which key presses do it, how the choice is
 * stored in a folder, and what the brief loss of focus does to a battle. The key and storage tests
 * call WindowEvents and ScreenChoice directly, while the last one plays a real mission and sends
 * focus changes through Engine.
 */
using System.Text;
using com.quillmoor;
using Kelvarrin.Desktop;
using SDL;

namespace Kelvarrin.Tests;

public sealed class WholeScreenTests
{
    [Theory]
    [InlineData(SDL_Keycode.SDLK_F11, SDL_Keymod.SDL_KMOD_NONE, true)]
    [InlineData(SDL_Keycode.SDLK_RETURN, SDL_Keymod.SDL_KMOD_LALT, true)]
    [InlineData(SDL_Keycode.SDLK_KP_ENTER, SDL_Keymod.SDL_KMOD_RALT, true)]
    [InlineData(SDL_Keycode.SDLK_RETURN, SDL_Keymod.SDL_KMOD_LALT | SDL_Keymod.SDL_KMOD_NUM, true)]
    [InlineData(SDL_Keycode.SDLK_RETURN, SDL_Keymod.SDL_KMOD_NONE, false)]
    [InlineData(SDL_Keycode.SDLK_KP_ENTER, SDL_Keymod.SDL_KMOD_LCTRL, false)]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, SDL_Keymod.SDL_KMOD_LALT, false)]
    [InlineData(SDL_Keycode.SDLK_F10, SDL_Keymod.SDL_KMOD_NONE, false)]
    public void F11_and_Alt_with_either_Enter_switch_the_screen(SDL_Keycode key, SDL_Keymod modifiers, bool switches)
    {
        var pressed = new SDL_KeyboardEvent { key = key, mod = modifiers, down = true };
        Assert.Equal(switches, WindowEvents.SwitchesScreen(pressed));
        // A held key sends repeats, which would flip the screen back and forth; releasing it must
        // not switch either.
        Assert.False(WindowEvents.SwitchesScreen(pressed with { repeat = true }));
        Assert.False(WindowEvents.SwitchesScreen(pressed with { down = false }));
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("whole screen\n", true)]
    [InlineData("whole screen", true)]
    [InlineData("window\n", false)]
    [InlineData("", false)]
    [InlineData("whole scr", false)]
    [InlineData("whole screen\nwhole screen\n", false)]
    [InlineData("\u00ff\u00fe\0\0", false)]
    public void A_missing_or_damaged_choice_means_a_window(string? content, bool wholeScreen)
    {
        var folder = Directory.CreateTempSubdirectory("kelvarrin-").FullName;
        try
        {
            if (content is not null)
            {
                // Latin-1 turns each character into one byte, so the last case puts the raw bytes
                // FF FE 00 00 in the file.
                File.WriteAllBytes(Path.Combine(folder, ScreenChoice.FileName), Encoding.Latin1.GetBytes(content));
            }

            Assert.Equal(wholeScreen, new ScreenChoice(folder).IsWholeScreen());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_choice_is_kept_for_the_next_start_and_a_refused_write_does_not_stop_the_game()
    {
        var folder = Directory.CreateTempSubdirectory("kelvarrin-").FullName;
        try
        {
            new ScreenChoice(folder).Keep(true);
            // A new ScreenChoice reads each time, so the answer has to come from the folder and
            // not from the object that wrote it.
            Assert.True(new ScreenChoice(folder).IsWholeScreen());
            new ScreenChoice(folder).Keep(false);
            Assert.False(new ScreenChoice(folder).IsWholeScreen());
            // The choice file must be alone, with no other file left behind by the two writes.
            Assert.Equal([ScreenChoice.FileName], Directory.GetFiles(folder).Select(Path.GetFileName));

            var nowhere = Path.Combine(folder, "nowhere");
            // A file stands where the folder should be, so nothing can be written below it. Keep
            // must return without throwing, and reading falls back to a window.
            File.WriteAllText(nowhere, "");
            new ScreenChoice(nowhere).Keep(true);
            Assert.False(new ScreenChoice(nowhere).IsWholeScreen());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_focus_that_a_switch_takes_and_gives_back_neither_pauses_a_battle_nor_resumes_a_paused_one()
    {
        using var game = Playthrough.InBattle(3);
        var (ship, speed) = (new BattleView(game).CapitalShip!, Time.Scale);
        var before = ship.cur_ShipPos.X;
        SwitchAway(game);
        Assert.Equal(speed, Time.Scale);
        // The ship must have moved on by more than 1, which shows that the battle really ran on
        // and did not merely keep its speed.
        Assert.True(game.CanClick("Pause") && ship.cur_ShipPos.X > before + 1);

        game.Click("Pause");
        SwitchAway(game);
        // The pause came from the player, so regaining focus must leave it in place, with Resume
        // still on offer.
        Assert.True(Time.Scale < 1 && game.CanClick("Resume"));
    }

    private static void SwitchAway(Playthrough game)
    {
        Engine.SetFocus(false);
        // Some frames pass without focus, so the game has a chance to react before it returns; the
        // wait afterwards lets a late reaction show.
        game.Step(3);
        Engine.SetFocus(true);
        game.Wait(2);
    }
}
