/*
 * Advances a vehicle by one frame and halts it for obstacles that its trigger callbacks report.
 * Obstacle sets stopSpeed to 0 and starts curDazeTime; Step multiplies the speed by stopSpeed and
 * counts the time down until the vehicle may drive again. Continued contact renews the count, so
 * the vehicle waits while the obstacle stays.
 */
using System.Numerics;
using Lagoon.Engine.Physics;
using Lagoon.Game.Core;

namespace Lagoon.Game.Park;

public sealed partial class Car : ITriggerHandler
{
    private static readonly Vector3 emojiRise = new(0f, 3f, 0f);

    /// <summary>One frame: drive (not while stopped for an obstacle), count down the stop, carry the bubble.</summary>
    public void Step(float dt)
    {
        carTure.Move(speed * stopSpeed);
        if (stopMove)
        {
            curDazeTime -= dt;
            if (curDazeTime <= 0f)
            {
                stopMove = false;
                stopSpeed = 1;
            }
        }
        else
        {
            wheelAngle += dt * speed * 10f;
        }
        if (emoji is not null)
        {
            emoji.Position = Node.Position + emojiRise;
        }
    }

    public void OnTriggerEnter(BoxCollider other) => Obstacle(other);

    public void OnTriggerStay(BoxCollider other) => Obstacle(other);

    /// <summary>
    /// Nothing to undo here: once contact ends, Step lets the stop run out.
    /// </summary>
    public void OnTriggerExit(BoxCollider other)
    {
    }

    // The older car (lower weight) has right of way; visitors behind the vehicle are no obstacle.
    private void Obstacle(BoxCollider other)
    {
        // Contacts count again only in the last half of a stop: with dazeTime 0.2 they are ignored
        // until curDazeTime is down to 0.1, then renew it to 0.2.
        if (stopMove && curDazeTime > dazeTime * 0.5f)
        {
            return;
        }
        var node = other.Node;
        if (node.Tag != Tag.Car && node.Tag != Tag.Character)
        {
            return;
        }
        var visitor = node.GetComponent<Character>();
        var vehicle = node.GetComponent<Car>();
        // Equal weights are passed over too, so of two vehicles only the heavier one yields.
        if ((visitor is null && vehicle is null) || (vehicle is not null && vehicle.carWeight >= carWeight))
        {
            return;
        }
        if (stopMove)
        {
            curDazeTime = dazeTime;
            return;
        }
        // A negative dot product puts the visitor behind. The renewal above returns first, so this
        // test only decides whether a new stop begins.
        if (visitor is not null && Vector3.Dot(node.Position - Node.Position, Node.Forward) < 0f)
        {
            return;
        }
        stopSpeed = 0;
        stopMove = true;
        curDazeTime = dazeTime;
    }
}
