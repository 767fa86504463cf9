/*
 * Plays one demo visitor's stay from spawning to removal. Spawn picks a character and a path and
 * starts the Visit coroutine, which walks the path, pauses, perhaps goes to a stop for another
 * pause, then walks to the exit and calls Leave. One Leg per visit links the movers' arrival
 * callback to the waiting coroutine, so it must be reset before each further walk. A leg that
 * times out skips the rest of the visit and goes directly to Leave.
 */
using System.Collections;
using System.Numerics;
using Lagoon.Engine.Coroutines;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

public sealed partial class ParkDemo
{
    private const float LegTimeout = 60f;

    private static readonly EmojiType[] moods =
    [
        EmojiType.Happy, EmojiType.Laugh, EmojiType.Music, EmojiType.Hot, EmojiType.Shower,
        EmojiType.SmileAngel, EmojiType.Handsome, EmojiType.QueueUp, EmojiType.Toilet, EmojiType.Time,
    ];

    private static readonly PropName[] carried =
    [
        PropName.plate_food, PropName.Fish, PropName.FishingRod, PropName.SpoonNet, PropName.ExploreNet, PropName.plate_fish,
    ];

    private void Spawn(bool midway)
    {
        var character = CharacterManager.Instance.GetCharacter();
        // Every second visitor steers with the navigation agent, the others walk line paths.
        var agent = spawned++ % 2 == 1;
        // pathIds is not empty here, since Update spawns only once Ready has found a path.
        var route = PathManager.Instance.GetPath(pathIds[Context.Random.Range(0, pathIds.Count)]);
        if (route is null || route.Length == 0)
        {
            Leave(character);
            return;
        }
        // Half the visitors take the path backwards; this comes before the start and exit are
        // read, so route[0] is the end they set out from.
        if (Context.Random.Value < 0.5f)
        {
            Array.Reverse(route);
        }
        // On a five-point route, a midway start at 3 leaves points 3 and 4 to walk, while the exit
        // is still point 0. The last index leaves one point, never none.
        var from = midway ? Context.Random.Range(0, route.Length) : 0;
        character.Node.Position = route[from];
        character.ChangeClothing(Context.Random.Value < 0.45f);
        StartCoroutine(Visit(character, agent, route[from..], route[0]));
    }

    private IEnumerator Visit(Character c, bool agent, Vector3[] route, Vector3 exit)
    {
        var leg = new Leg();
        if (agent)
        {
            // The agent gets only the final point and finds its own way; the line mover follows
            // each point.
            c.AgentMove(route[^1], leg.Done);
        }
        else
        {
            c.LineMove(route, leg.Done);
        }
        yield return leg.Wait(LegTimeout);
        yield return Pause(c, leg);
        if (stops.Count > 0 && !leg.timedOut)
        {
            // The random offset, up to 1.2 along X and 0.6 along Z, spreads out visitors who pick
            // the same plot door.
            var stop = stops[Context.Random.Range(0, stops.Count)] + new Vector3(Context.Random.Range(-1.2f, 1.2f), 0f, Context.Random.Range(-0.6f, 0.6f));
            leg.Reset();
            Walk(c, agent, stop, leg);
            yield return leg.Wait(LegTimeout);
            yield return Pause(c, leg);
            if (Context.Random.Value < 0.5f)
            {
                c.ChangeClothing(Context.Random.Value < 0.6f);
            }
        }
        // Tested again because the walk to the stop may have timed out too.
        if (!leg.timedOut)
        {
            leg.Reset();
            Walk(c, agent, exit, leg);
            yield return leg.Wait(LegTimeout);
        }
        Leave(c);
    }

    private void Walk(Character c, bool agent, Vector3 to, Leg leg)
    {
        if (agent)
        {
            c.AgentMove(to, leg.Done);
        }
        else
        {
            c.NavMove(to, leg.Done);
        }
    }

    // A stop: a bubble, sometimes a prop picked up, a wait that now and then outlasts the visitor's patience.
    private IEnumerator Pause(Character c, Leg leg)
    {
        if (leg.timedOut)
        {
            yield break;
        }
        // One roll decides both: below 0.55 only a bubble, above 0.55 and below 0.6 a bubble and a
        // prop, from 0.6 only a prop. The prop stays in hand after the pause, until another
        // replaces it or the visitor leaves.
        var roll = Context.Random.Value;
        if (roll < 0.6f)
        {
            ShowBubble(c, moods[Context.Random.Range(0, moods.Length)]);
        }
        if (roll > 0.55f && c.characterBody is { } body)
        {
            body.ResetAllProp();
            body.ShowProp(carried[Context.Random.Range(0, carried.Length)]);
        }
        var wait = Context.Random.Value < 0.2f ? Context.Random.Range(11f, 16f) : Context.Random.Range(2f, 6f);
        var end = Context.Time.Time + wait;
        while (Context.Time.Time < end)
        {
            // Checking for a shown bubble keeps this from asking for a new one every frame.
            if (c.characterAngry.angry && !c.IsShowEmoji())
            {
                ShowBubble(c, EmojiType.Angry);
            }
            yield return null;
        }
        c.HideEmoji();
    }

    private static void ShowBubble(Character c, EmojiType type)
    {
        // The old bubble is hidden before c.emoji is overwritten, while the character still refers
        // to it.
        c.HideEmoji();
        var bubble = Emoji.instance.GetEmoji(c.Node.Position + c.emojiPosition, type);
        if (bubble is not null)
        {
            c.emoji = bubble;
            c.emojiType = type;
            c.emojiImage = Emoji.Picture(bubble);
        }
    }

    /// <summary>
    /// Also used by Spawn for a character that got no route; bubble, props and model are let go
    /// before the node is destroyed.
    /// </summary>
    private void Leave(Character c)
    {
        c.Clean();
        c.HideEmoji();
        c.characterBody?.ResetAllProp();
        if (c.model is not null)
        {
            CharacterManager.Instance.HideModel(c.model);
        }
        Context.Destroy(c.Node);
    }

    private sealed class Leg
    {
        public bool arrived;
        public bool timedOut;

        public void Done() => arrived = true;

        public void Reset()
        {
            arrived = false;
            timedOut = false;
        }

        /// <summary>
        /// Arrival is tested before the deadline, so a walk ending in the very frame time runs out
        /// still counts as arrived. The time limit runs from the coroutine's first step.
        /// </summary>
        public IEnumerator Wait(float seconds)
        {
            var context = EngineContext.Current;
            var end = context.Time.Time + seconds;
            while (!arrived)
            {
                if (context.Time.Time >= end)
                {
                    timedOut = true;
                    yield break;
                }
                yield return null;
            }
        }
    }
}
