/*
 * Has a new Monkey play the given number of steps, then logs its tally by place, which is read
 * only once Play has returned.
 */
namespace Plomby.Tools.Drive.Commands;

/// <summary>Taps, presses keys and waits at random.</summary>
public sealed class MonkeyCommand : IDriverCommand
{
    public string Usage => "monkey STEPS";

    public void Run(Driver driver, string arguments)
    {
        var monkey = new Monkey(driver);
        monkey.Play(arguments.AsCount());
        Log.Info($"The monkey's steps: {string.Join(", ", monkey.StepsByPlace.Select(each => $"{each.Key} {each.Value}"))}.");
    }
}
