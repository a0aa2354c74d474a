namespace Featherbrain.Game.Tests.Player;

/// <summary>A test that plays the parrot with keys and mouse, past the tutorial.</summary>
public abstract class ParrotTest : GameTest
{
    private const float PixelsPerDegree = 8f;

    protected static InputFeed Input => World.Get<InputFeed>();

    protected static Transform Eye => Camera.Main!.Transform;

    protected QelCharacterController Bird { get; private set; } = null!;

    protected Vector3 Feet => Bird.Transform.Position;

    protected static void Tap(Key key)
    {
        Input.Tap(key);
        RunFrames(2);
    }

    protected static void Hold(Key key, float seconds)
    {
        Input.Press(key);
        RunFor(seconds);
        Input.Release(key);
        RunFrames(1);
    }

    /// <summary>Turns the camera with the mouse. A positive pitch looks down.</summary>
    protected static void Look(float yaw, float pitch)
    {
        Input.MoveMouse(new Vector2(Scalar.DeltaAngle(Eye.Euler.Y, yaw), Scalar.DeltaAngle(pitch, Eye.Euler.X)) * PixelsPerDegree);
        RunFor(0.4f);
    }

    // In several goes, since the camera moves as it turns.
    protected static void AimAt(Vector3 target)
    {
        for (var i = 0; i < 5; i++)
        {
            var wanted = Quat.LookAlong(target - (Eye.Position + Eye.Forward * 2.4f)).ToEuler();
            Look(wanted.Y, wanted.X);
        }
    }

    protected static Collider Block(Vector3 centre, Vector3 size, int layer = GameLayers.Default)
    {
        var block = Place(new BoxCollider { Size = size }, centre);
        block.Object.Layer = layer;
        return block;
    }

    protected void StartTheGame(int questIndex = 0) => Start(GameScene.Create(), questIndex);

    /// <summary>The real grounds, with nobody about to walk into the bird's way.</summary>
    protected void StartInTheEmptyZoo() => StartAlone(ZooGrounds.Build, ZooMap.Aviary.Start);

    /// <summary>Nothing but a floor, the bird at the origin facing north.</summary>
    protected void StartOnBareGround() =>
        StartAlone(stage => Block(Vec.Down, new(200f, 2f, 200f), GameLayers.Ground).Transform.SetParent(stage.Transform), default);

    protected void PutAt(Spot spot)
    {
        Bird.Motor.Teleport(spot.Position + Vec.Up * 0.02f, spot.Rotation);
        Look(spot.Yaw, 0f);
    }

    protected void RunUntilIn<TState>(float timeout = 3f) => RunUntil(() => Bird.CurrentState is TState, timeout, typeof(TState).Name);

    protected void TakeOff()
    {
        Tap(Key.Space);
        RunUntilIn<FlyState>();
    }

    private void StartAlone(Action<SceneObject> ground, Spot start) => Start(new Scene(
        "Alone",
        [Managers.Build, ground, ZooSoundscape.Build, LayerRules.Build, stage => PlayerSetup.Add(stage, start), GameScreens.Build]));

    private void Start(Scene scene, int questIndex = 0)
    {
        Restart();
        DataManager.Ins.SetShownFirstTutorial(true);
        DataManager.Ins.SaveCurrentQuestIndex(questIndex);
        SceneLoader.Register(scene);
        SceneLoader.LoadNow(scene.Name);
        Bird = World.Find<QelCharacterController>()!;
        RunFor(0.5f);
    }
}
