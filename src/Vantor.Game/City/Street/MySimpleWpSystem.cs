/*
 * Moves a vehicle along the children of a parent node, taken in order as route points. OnCreate
 * collects them; each OnStep then moves the vehicle ahead, turns it part of the way toward the
 * current point, and picks the next point once it is within accuracy. When the index wraps to 0,
 * EndRoute stops the vehicle, lets it loop, or hides and restarts it, depending on the flags.
 * Wheel turning and the fitting of points to the road run in the same step.
 */
namespace Vantor.Game;

/// <summary>
/// The values 0, 1 and 2 are used as the vector's element index in RotateTyres, so the order must
/// stay X, Y, Z.
/// </summary>
public enum tiresRotationAxes
{
    rotationAtX,
    rotationAtY,
    rotationAtZ,
}

/// <summary>Drives a vehicle along a route: always straight ahead, while it steers smoothly toward the next point.</summary>
public sealed class MySimpleWpSystem : Component
{
    /// <summary>The speed over the steering rate. It sets how wide a vehicle turns, whatever its speed.</summary>
    public const float TurnLength = 5;

    private const float SharpTurnSpeed = 100, RestartDelay = 1, RoadFitStep = 0.1f, RoadFitTime = 3;

    public Node waypointsParentObj = null!;
    public List<Node> waypoints = [];
    public int totalChildOFWaypoints, count, currentWayPoint;
    public float speed = 2, turnSpeed = 1, accuracy = 2, distanceBetweenObjects;
    public string instruction01 = "";
    public bool autoSetTurnSpeed, isMoving, stopAtDestinPoint, loopedWaypoints, resetToInitialPosition, setLinearMotion, isResetTurnSpeed;

    public bool _setHightOfAllWayPointsFromGround, setWpAcordingToRoad;
    public float setHightOfWayPointsFromGround = 0.3f;
    public Hit hitDown;

    public bool hasTires;
    public Node[] totalTyres = [];
    public int tyreIndex;
    public float tyreRotationSpeed = 10;
    public tiresRotationAxes tiresRotation;

    /// <summary>
    /// It appends without clearing the list, so a second call would enter each point twice.
    /// </summary>
    public void AssignWayPoints()
    {
        totalChildOFWaypoints = waypointsParentObj.Children.Count;
        foreach (var point in waypointsParentObj.Children)
        {
            waypoints.Add(point);
            if (_setHightOfAllWayPointsFromGround) SetMaxHightOfAllWaPoints(waypoints.Count - 1);
        }
        count = waypoints.Count;
    }

    public void SetMaxHightOfAllWaPoints(int index) => waypoints[index].Position += Vector3.Up * setHightOfWayPointsFromGround;

    public void VehicleMove()
    {
        // With an empty route both the index and the modulo below would throw.
        if (count == 0) return;
        Node.Translate(Vector3.Forward * speed * Time.Delta);
        var toPoint = waypoints[currentWayPoint].Position - Node.Position;
        distanceBetweenObjects = toPoint.Length();
        Node.Rotation = Node.Rotation.SlerpTo(Quaternion.Looking(toPoint), Time.Delta * turnSpeed);
        if (distanceBetweenObjects >= accuracy) return;

        currentWayPoint = (currentWayPoint + 1) % count;
        if (currentWayPoint == 0) EndRoute();
        // The high steering rate stays until setLinearMotion is turned off; OnStep then restores
        // speed / TurnLength.
        if (setLinearMotion) (turnSpeed, isResetTurnSpeed) = (SharpTurnSpeed, false);
    }

    /// <summary>Turns one wheel a step, each in its turn.</summary>
    public void RotateTyres()
    {
        if (totalTyres.Length == 0) return;
        totalTyres[tyreIndex].Turn(Vector3.Zero.WithElement((int)tiresRotation, tyreRotationSpeed));
        tyreIndex = (tyreIndex + 1) % totalTyres.Length;
    }

    public void SetDistanceBtwn_WPAndRoads()
    {
        foreach (var point in waypoints)
        {
            // A hit within the set height means that the point is low enough. A miss lowers it by
            // 0.1 and schedules StopProcess, without which a point with no road beneath would keep
            // sinking.
            if (Physics.Raycast(point.Position, -point.Up, out hitDown, setHightOfWayPointsFromGround)) continue;
            point.Position += Vector3.Down * RoadFitStep;
            After(RoadFitTime, StopProcess);
        }
    }

    public void StopProcess() => setWpAcordingToRoad = false;

    public void ResetInitialPosition()
    {
        Node.Active = true;
        resetToInitialPosition = true;
        Node.Place = waypoints[0].Place;
    }

    protected override void OnCreate()
    {
        AssignWayPoints();
        isMoving = true;
        instruction01 = "better if you set accuracy as 2";
        if (autoSetTurnSpeed) turnSpeed = speed / TurnLength;
        // A route with neither other ending chosen loops.
        if (!stopAtDestinPoint && !resetToInitialPosition) loopedWaypoints = true;
    }

    protected override void OnStep()
    {
        if (isMoving) VehicleMove();
        if (hasTires) RotateTyres();
        // At speed 10 this gives 2, so a step of 0.02 seconds moves 0.2 and closes 4% of the
        // angle, as 0.2 / 5. The flag makes it happen once, so a later change of speed alone does
        // not update the rate.
        if (!setLinearMotion && !isResetTurnSpeed) (turnSpeed, isResetTurnSpeed) = (speed / TurnLength, true);
        if (setWpAcordingToRoad) SetDistanceBtwn_WPAndRoads();
    }

    /// <summary>
    /// The order of the tests ranks the endings: stopping, looping, restarting. A loop needs no
    /// move, as the index is already 0 and the vehicle simply drives on to the first point.
    /// </summary>
    private void EndRoute()
    {
        if (stopAtDestinPoint)
        {
            isMoving = hasTires = false;
        }
        else if (loopedWaypoints)
        {
            resetToInitialPosition = false;
        }
        else if (resetToInitialPosition)
        {
            // ResetInitialPosition sets the flag again after the delay, so the next lap ends in a
            // restart too.
            Node.Active = resetToInitialPosition = false;
            After(RestartDelay, ResetInitialPosition);
        }
    }
}
