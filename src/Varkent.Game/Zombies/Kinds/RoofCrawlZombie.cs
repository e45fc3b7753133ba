namespace Varkent.Game.Zombies;

/// <summary>Crawls along the ceiling and drops. It then either stays on all fours or takes its time to stand up.</summary>
public sealed class RoofCrawlZombie : Zombie, IContactEnter
{
    public const float StandUpSeconds = 5;

    /// <summary>Metres a second along the ceiling.</summary>
    public const float CeilingSpeed = 2;

    /// <summary>Metres from its hands and feet to its back: how far its origin drops as it turns the right way up.</summary>
    public const float CrawlingHeight = 0.7f;

    private const string PathPointName = "RMP";
    private const float PathPointReached = 0.1f;
    private const float DropPointReached = 1;
    private const float LandingSeconds = 0.3f;

    private static readonly Vector3 LowBar = new(0, 0.598f, 0.416f);

    /// <summary>How many points the ceiling path has. It turns for its drop point instead of going to the last.</summary>
    public int PathLength = 4;
    public SceneObject RoofDropPoint = null!;

    /// <summary>1 takes the ceiling path first; 2 goes straight to its drop point.</summary>
    public int MyNum = 2;
    public float PlayerDamage { get; init; } = 5;

    /// <summary>Metres a second on the last stretch, to the drop point.</summary>
    public float MyMoveSpeed = CeilingSpeed;

    private SceneObject[] RoofMovePoints = [];
    private int MovePointNumber;
    private int RandomMove;
    private RigidBody? body;
    private bool IsRoof = true;

    public bool StandsUp => RandomMove == 1;

    protected override string Movement => StandsUp ? ZombieCues.Walk : ZombieCues.Crawl;
    protected override float BlowDamage => PlayerDamage;

    public void OnContactEnter(Contact contact)
    {
        if (!IsRoof || !Lands(contact, body!))
            return;
        IsRoof = false;
        if (MyDeath)
            return;
        MyAnimator.SetBool(ZombieCues.Idle, true);
        After(LandingSeconds, WaitForIdle);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        if (MyNum == 1)
            RoofMovePoints =
            [
                .. Enumerable.Range(1, Math.Max(PathLength - 1, 1)).Select(n => Scene.Find(PathPointName + n)!),
            ];
        RandomMove = Random.Range(0, 2);
    }

    protected override void Enter()
    {
        if (!IsRoof)
        {
            FacePlayer();
            return;
        }
        MyHealthManager.HideMyCanvas();
        if (MovePointNumber < RoofMovePoints.Length)
            FollowPath();
        else if (body is null)
            MoveTODropPoint();
    }

    protected override void OnDeath()
    {
        if (body is null)
            LetGo();
    }

    private void FollowPath()
    {
        var point = RoofMovePoints[MovePointNumber].Transform;
        if (Transform.DistanceTo(point) > PathPointReached)
            MoveTowards(point.Position, CeilingSpeed);
        else
        {
            Transform.EulerAngles = new(180, 0, 0);
            MovePointNumber++;
        }
    }

    private void MoveTODropPoint()
    {
        if (Transform.DistanceTo(RoofDropPoint.Transform) > DropPointReached)
            MoveTowards(RoofDropPoint.Transform.Position, MyMoveSpeed);
        else
            LetGo();
    }

    private void LetGo()
    {
        Transform.MoveTo(new Pose(Transform.Position + Vector3.Down * CrawlingHeight, Transform.Forward.Heading));
        body = Object.Add(
            new RigidBody
            {
                Mass = 100,
                Drag = 2,
                FreezeRotation = true,
                IsDebris = true,
            }
        );
        MyAnimator.SetBool(ZombieCues.Fall, true);
    }

    private void WaitForIdle()
    {
        MyAnimator.SetBool(ZombieCues.Idle, false);
        MyAnimator.SetBool(ZombieCues.Stand, StandsUp);
        if (StandsUp)
            After(StandUpSeconds, WaitForStand);
        else
        {
            MyHealthManager.ChangeCanvasPos(LowBar.X, LowBar.Y, LowBar.Z);
            BeginHunt();
        }
    }

    private void WaitForStand() => BeginHunt();
}
