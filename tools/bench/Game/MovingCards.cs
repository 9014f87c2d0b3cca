using RummyGame.Corvane;

namespace Corvane.Bench;

/// <summary>
/// Moves every card on the table by a pixel and back, frame after frame, as the bare frame moves its cards; what does not
/// move may be kept from one frame to the next.
/// </summary>
internal sealed class MovingCards
{
    private readonly (SceneObject Body, Vector3 Place)[] bodies =
        [.. Scene.FindAll<CardController>().Select(card => (card.body, card.body.Transform.LocalPosition))];

    public int Count => bodies.Length;

    public void Move(int frame)
    {
        foreach (var (body, place) in bodies)
            body.Transform.LocalPosition = place + new Vector3(frame & 1, 0, 0);
    }
}
