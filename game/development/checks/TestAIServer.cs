/*
 * Sends a made-up play or a fixed question through the AILearningClient that the scene provides,
 * one for each button. OnStart takes the test identity and sets the endpoints before it connects
 * the buttons. Answers are not handled here: two watches log the connection state and the answer
 * text found in the preferences.
 */
using Plomby.Proto.Link;

namespace Plomby.Game.Development.Checks;

/// <summary>Sends the difficulty service a very long play, or a question, through the server of the settings.</summary>
public sealed class TestAIServer : Component
{
    private const int Steps = 1000;

    private static readonly int[] Tiles = [.. Enumerable.Range(1, 100)];

    public required AILearningClient client { get; init; }

    public void OnUploadAction()
    {
        // The difference logged below covers building the message in memory, not its JSON text,
        // which is written afterwards.
        var before = TestProcess.PrivateBytes;
        var play = new ZDUserBehaviorRequest
        {
            UserBh = { Enumerable.Range(0, Steps).Select(Step) },
            Level = 1,
            Diff = 0.7f,
            MaxCard = 10,
        };
        Log.Info($"{Steps} steps take {TestProcess.PrivateBytes - before} bytes");
        client.SendUserBehavior(AiJson.Write(play));
    }

    public void OnGetAIData() =>
        client.SendGetAIDataHttpForwardReq(new ZDDCRequest { Dc = new DCItem { Diff = 0.5f, A = 0, D = 0, M = 1 } });

    /// <summary>The client starts after this, and so finds the endpoint set.</summary>
    protected override void OnStart()
    {
        TestProcess.TakeTestIdentity();
        ServerEndpoints.Apply();
        Node.Child("btnUpload").OnTap(OnUploadAction);
        Node.Child("btnAskAI").OnTap(OnGetAIData);

        Node.Watch(() => client.IsOpened, isOpen => Log.Info(isOpen ? "Connected" : "Not connected"));
        Node.Watch(() => PreferencesHelper.GetString(PreferenceKeys.KEY_AI_SETDATA), text => Log.Info($"Stored answer: {text}"));
    }

    /// <summary>
    /// Every step lists the 100 tiles three times, so the 1000 steps carry 300,000 tile entries.
    /// The index serves as the map key, which gives each step a different one.
    /// </summary>
    private static ZDUserBehavior Step(int index) => new()
    {
        A = 10,
        Done = true,
        Finish = true,
        Reward = 3,
        Ava = { Tiles },
        Sta = { Tiles },
        Gra = { [index] = new ZDIntArray { Array = { Tiles } } },
        Cat = { [index] = Rng.Range(1, 500) },
    };
}
