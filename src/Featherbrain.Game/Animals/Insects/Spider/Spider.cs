namespace Featherbrain.Game.Animals;

/// <summary>The insect that climbs: it wanders the ground, walks up the walls it meets and comes down again.</summary>
public sealed class Spider : CrawlingInsect<SpiderMoveState, SpiderHoldState>
{
    /// <summary>Off while it is on a wall, where "up" is the wall's.</summary>
    public bool rotateUpEnabled = true;

    /// <summary>Of the wall hit that started the climb.</summary>
    public Vector3 WallNormal { get; set; }

    public Vector3 WallHitPoint { get; set; }

    public Body Rigidbody => rb;

    protected override bool Levels => rotateUpEnabled;

    public void SetRotateUpEnabled(bool enabled) => rotateUpEnabled = enabled;

    public override Vector3 GetRandomDestination()
    {
        var point = InsectDestinations.Shuffled(waypoints);
        CurrentWaypoint = point;
        return AtOwnHeight(point.RandomInSphere);
    }

    /// <summary>On a wall it neither falls nor rights itself; back on the ground it does both.</summary>
    public void HoldOnWall(bool holding)
    {
        rb.UseGravity = !holding;
        rotateUpEnabled = !holding;
        if (holding)
        {
            rb.Halt();
        }
    }
}
