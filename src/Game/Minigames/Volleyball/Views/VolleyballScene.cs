using Common.Audio;
using Common.Managers;
using Common.Values;
using Gameplay;
using Gameplay.Volleyball;
using Platform.Animation;
using Platform.Audio;
using Platform.Physics;
using Platform.Rendering;

namespace Scenes;

/// The match's own scene, seen side on: the player's half on the left, the opponent's on the right, the net between,
/// everything in one upright plane facing the camera.
public static class VolleyballScene
{
    public const string NAME = "VolleyballMatch";
    /// The depth of the court's plane, where the invisible walls stand too.
    public const float Plane = VolleyballMinigameManager.WALLS_Z;
    public const float BallRadius = 0.35f;

    private static readonly Color Sky = new(0.56f, 0.8f, 0.95f, 1f);

    /// `standalone` gives the match the scene plays when opened on its own, with no world handing one over.
    public static void Register(Func<MinigameStartParameter>? standalone = null) => SceneManager.Register(NAME, scene =>
    {
        var (root, hud) = Build(standalone?.Invoke());
        scene.Add(root);
        // A screen's canvas draws only at the top of its scene.
        scene.Add(hud);
    });

    public static (GameObject Root, GameObject Hud) Build(MinigameStartParameter? standalone)
    {
        var root = new GameObject("Volleyball");
        var camera = Camera(root.Transform);
        var net = Net(root.Transform);
        var ground = Ground(root.Transform);
        Half(root.Transform, playerField: true);
        Half(root.Transform, playerField: false);
        var ball = Ball(root.Transform);
        var player = Player(root.Transform);
        var enemy = Opponent(root.Transform);
        var ui = VolleyballHud.Build();

        var holder = MetroScene.Child(root.Transform, "Match");
        holder.SetActive(false);
        var walls = holder.AddComponent<InvisibleWallsSpawner>();
        walls.cam = camera;
        walls.wallTemplate = Wall();
        var graphics = holder.AddComponent<VolleyBallMinigameGraphicsChanger>();
        graphics.courtDecorations = Mark(root.Transform, "Decorations", new Vector3(0f, 0f, Plane));
        graphics.field = ground.Transform;
        graphics.net = net.Transform;
        graphics.ball = ball.Transform;
        graphics.enemy = enemy.Transform.Find("Look");
        var manager = holder.AddComponent<VolleyballMinigameManager>();
        manager.connector = ui;
        manager.minigameCam = camera;
        manager.beachAnim = Resources.Load<AnimatorController>(VolleyballContent.BEACH_ANIMATOR);
        manager.net = net.GetComponent<BoxCollider>();
        manager.player = player;
        manager.enemy = enemy.GameObject;
        manager.ball = ball;
        manager.playerStartPos = Mark(root.Transform, "Player start", new Vector3(-4f, 0.05f, Plane));
        manager.enemyStartPos = Mark(root.Transform, "Opponent start", new Vector3(4f, 0.05f, Plane));
        manager.playerBallStartPos = Mark(root.Transform, "Player serve", new Vector3(-3.7f, 3.4f, Plane));
        manager.enemyBallStartPos = Mark(root.Transform, "Opponent serve", new Vector3(3.6f, 3.4f, Plane));
        manager.physicsObjectsToReplicate = [net, ground, player, enemy.GameObject];
        manager.invisibleWallsSpawner = walls;
        manager.graphicsChanger = graphics;
        manager.audioSource = holder.AddComponent<AudioSource>();
        manager.audioSource.PlayOnAwake = false;
        manager.whistle = Clip("volley_whistle");
        manager.win = Clip("volley_win");
        manager.lose = Clip("volley_lose");
        // After the match's start, so the walls are there to be copied.
        holder.AddComponent<VolleyBallPhysicsSimulator>();
        holder.AddComponent<VolleyballKeys>().ui = ui;
        holder.SetActive(true);
        if (standalone != null) manager.Init(standalone);
        return (root, ui.GameObject);
    }

    private static AudioClip? Clip(string name) => Resources.Load<AudioClip>(ClipsManager.FOLDER + name);

    private static Camera Camera(Transform root)
    {
        var eye = MetroScene.Child(root, "Match camera");
        eye.Transform.Position = new Vector3(0f, 4f, Plane - 14f);
        var camera = eye.AddComponent<Camera>();
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = Sky;
        camera.FieldOfView = 50f;
        camera.FarClipPlane = 120f;
        var lamp = MetroScene.Child(root, "Sun");
        lamp.Transform.Rotation = Quaternion.Euler(50f, -30f, 0f);
        lamp.AddComponent<Light>().Intensity = 1.1f;
        return camera;
    }

    private static Transform Mark(Transform root, string name, Vector3 at)
    {
        var mark = MetroScene.Child(root, name);
        mark.Transform.Position = at;
        return mark.Transform;
    }

    private static BoxCollider Box(GameObject holder, Vector3 size, Vector3 centre)
    {
        var box = holder.AddComponent<BoxCollider>();
        box.Size = size;
        box.Center = centre;
        return box;
    }

    private static GameObject Net(Transform root)
    {
        var net = MetroScene.Child(root, "Net");
        net.Transform.Position = new Vector3(0f, 0f, Plane);
        Box(net, new Vector3(0.2f, 2.5f, 3f), new Vector3(0f, 1.25f, 0f)).Material = new PhysicsMaterial(0f, 0.3f);
        return net;
    }

    // The sand the players stand on and the ball bounces on; what ends a rally are the two halves above it.
    private static GameObject Ground(Transform root)
    {
        var ground = MetroScene.Child(root, "Sand");
        ground.Tag = VolleyBall.FIELD_TAG;
        ground.Transform.Position = new Vector3(0f, 0f, Plane);
        Box(ground, new Vector3(60f, 1f, 6f), new Vector3(0f, -0.5f, 0f)).Material = new PhysicsMaterial(0f, 0.4f);
        return ground;
    }

    private static void Half(Transform root, bool playerField)
    {
        var half = MetroScene.Child(root, playerField ? "Player half" : "Opponent half");
        half.Tag = VolleyBall.FIELD_TAG;
        half.Transform.Position = new Vector3(playerField ? -15f : 15f, 0f, Plane);
        var zone = Box(half, new Vector3(30f, 0.5f, 6f), new Vector3(0f, 0.25f, 0f));
        zone.IsTrigger = true;
        var field = half.AddComponent<VolleyballField>();
        field.playerField = playerField;
        field.collider = zone;
    }

    private static GameObject Ball(Transform root)
    {
        var ball = MetroScene.Child(root, "Ball");
        ball.Tag = VolleyBall.TAG;
        ball.AddComponent<SphereCollider>().Radius = BallRadius;
        ball.GetComponent<SphereCollider>()!.Material = new PhysicsMaterial(0.2f, 0.6f);
        var body = ball.AddComponent<Rigidbody>();
        body.Mass = 0.3f;
        // Free to spin: a ball held at the serve with every axis locked would have no mass left to meet a player with.
        body.Constraints = RigidbodyConstraints.FreezePositionZ;
        var volley = ball.AddComponent<VolleyBall>();
        volley.bounce = Clip("volley_bounce");
        var trail = MetroScene.Child(ball.Transform, "Trail").AddComponent<TrailRenderer>();
        trail.Time = 0.25f;
        return ball;
    }

    private static Rigidbody Body(GameObject holder)
    {
        var body = holder.AddComponent<Rigidbody>();
        body.Mass = 1f;
        // Held in the court's plane by its controller (CourtPlane).
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        var capsule = holder.AddComponent<CapsuleCollider>();
        capsule.Radius = 0.35f;
        capsule.Height = 1.3f;
        capsule.Center = new Vector3(0f, 0.65f, 0f);
        capsule.Material = new PhysicsMaterial(0f, 0f);
        return body;
    }

    // A sensor under the feet that feels the sand, not the body it hangs on or the ball.
    private static TriggerIndicator Feet(Transform owner)
    {
        var feet = MetroScene.Child(owner, "Feet");
        Box(feet, new Vector3(0.4f, 0.16f, 0.4f), Vector3.Zero).IsTrigger = true;
        var sensor = feet.AddComponent<TriggerIndicator>();
        sensor.tagsToIgnore = [VolleyBall.PLAYER_TAG, VolleyBall.TAG];
        return sensor;
    }

    private static GameObject Player(Transform root)
    {
        var player = MetroScene.Child(root, "Player");
        player.Tag = VolleyBall.PLAYER_TAG;
        player.Transform.Position = new Vector3(-4f, 0.05f, Plane);
        Body(player);
        var controller = player.AddComponent<VolleyballPlayerController>();
        controller.gravity = 14f;
        controller.groundIndicator = Feet(player.Transform);
        // Stand-in strength until the stats are read; the world's service gives the real ones.
        (controller.initialJumpForce, controller.maxSpeed, controller.smashForce) = VolleyballContent.FirstLevel;
        return player;
    }

    private static VolleyballEnemy Opponent(Transform root)
    {
        var holder = MetroScene.Child(root, "Opponent");
        holder.Tag = VolleyBall.PLAYER_TAG;
        holder.Transform.Position = new Vector3(4f, 0.05f, Plane);
        Body(holder);
        var look = MetroScene.Child(holder.Transform, "Look");
        look.Transform.LocalRotation = Quaternion.Euler(0f, -90f, 0f);
        var enemy = holder.AddComponent<VolleyballEnemy>();
        enemy.groundIndicator = Feet(holder.Transform);
        // On the net's side of its head, so the ball goes back over the net.
        var hitPlace = MetroScene.Child(holder.Transform, "Hit place");
        hitPlace.Transform.LocalPosition = new Vector3(-0.3f, 1.4f, 0f);
        enemy.desiredHitPlace = hitPlace.Transform;
        return enemy;
    }

    private static GameObject Wall() => Templates.Build("Invisible wall", wall => Box(wall, new Vector3(1f, 40f, 6f), new Vector3(0f, 20f, 0f)).Material = new PhysicsMaterial(0f, 0.5f));
}
