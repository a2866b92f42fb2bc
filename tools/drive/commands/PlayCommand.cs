/*
 * Picks the bot's method first and runs it afterwards, so an argument other than the two words
 * throws a FormatException before any play begins.
 */
using Plomby.Tools.Drive.Bot;

namespace Plomby.Tools.Drive.Commands;

/// <summary>Lets the bot win or lose a level.</summary>
public sealed class PlayCommand : IDriverCommand
{
    public string Usage => "play win|lose";

    public void Run(Driver driver, string arguments)
    {
        var bot = new PlayerBot(driver);
        Action play = arguments switch
        {
            "win" => bot.Win,
            "lose" => bot.Lose,
            _ => throw new FormatException(),
        };
        play();
    }
}
