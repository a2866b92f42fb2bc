/*
 * Checks which listeners the event bus calls for a post, and when it logs instead. xUnit builds
 * the class anew for each test, so the bus and the list of what was heard start empty. Listeners
 * append a word to that list, and comparing the whole list shows missing, surplus and misordered
 * calls at once.
 */
namespace Plomby.Tests.Framework.Core;

public sealed class NvEventCenterTests
{
    private const NvEventType Event = NvEventType.E_NOTIFY_TIP_KEY;

    /// <summary>
    /// Activation by reflection accepts a non-public constructor, which gives each test a bus of
    /// its own.
    /// </summary>
    private readonly NvEventCenter _bus = (NvEventCenter)Activator.CreateInstance(typeof(NvEventCenter), nonPublic: true)!;
    private readonly List<string> _heard = [];

    [Fact]
    public void A_post_needs_the_same_enumeration_and_exactly_the_same_argument_types()
    {
        // The listener is bound to object. The first post below infers string as its argument type
        // and so misses it, although a string converts to object.
        _bus.AddListener<object>(Event, value => _heard.Add($"{value}"));

        _bus.PostEvent(Event, "a string is not an object");
        _bus.PostEvent(Event);
        _bus.PostEvent<object>((NvBaseEventType)Event, "the same number of the other enumeration");
        _bus.PostEvent<object>(Event, "heard");

        Assert.Equal(["heard"], _heard);
    }

    [Fact]
    public void An_event_keeps_its_argument_types_until_its_last_listener_leaves()
    {
        _bus.AddListener(Event, Hear);
        _bus.AddListener(Event, Hear);
        _bus.RemoveListener(Event, Hear);
        // One of the two registrations of Hear is still there, so the event stays bound to no
        // arguments.
        Assert.Throws<InvalidCastException>(() => _bus.AddListener<string>(Event, _heard.Add));
        _bus.PostEvent(Event);

        _bus.RemoveListener(Event, Hear);
        _bus.AddListener<string>(Event, _heard.Add);
        _bus.PostEvent(Event, "text");

        Assert.Equal(["plain", "text"], _heard);
    }

    [Fact]
    public void A_post_calls_the_listeners_that_were_there_when_it_began()
    {
        _bus.AddListener(Event, () =>
        {
            // Both changes are made during the post, yet Hear is still called and the late
            // listener is not.
            _bus.RemoveListener(Event, Hear);
            _bus.AddListener(Event, () => _heard.Add("late"));
        });
        _bus.AddListener(Event, Hear);

        _bus.PostEvent(Event);

        Assert.Equal(["plain"], _heard);
    }

    [IsolatedFact]
    public void In_development_a_post_of_an_event_that_nobody_declared_is_logged()
    {
        using var stage = new TestStage("""{ "development": true }""");
        // Having once had a listener is enough: the event counts as known even after it left.
        _bus.AddListener(Event, Hear);
        _bus.RemoveListener(Event, Hear);

        _bus.PostEvent(Event);
        _bus.PostEvent(NvEventType.E_NOTIFY_GAME_RESTART, 3);

        Assert.Single(stage.Logged, entry => entry.Message.Contains(nameof(NvEventType.E_NOTIFY_GAME_RESTART)));
        Assert.DoesNotContain(stage.Logged, entry => entry.Message.Contains($"{Event}"));
    }

    private void Hear() => _heard.Add("plain");
}
