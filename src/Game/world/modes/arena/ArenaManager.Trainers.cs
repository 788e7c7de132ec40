/*
 * Brings a battle's trainer onto the floor and takes them off again. CallTrainer copies the
 * guest's template, or the common one if there is no guest, lets Init colour the copy, appends it
 * to m_instancedTrainers and starts its walk. DismissTrainer takes the last entry of that list, so
 * it needs a CallTrainer before it. The walk routine also serves the player's own entry.
 */
namespace Game;

public sealed partial class ArenaManager
{
    private const float FIRST_WALK_IN_DELAY = 0.2f;
    private const float WALK_IN_DISTANCE = 3;
    private const float WALK_IN_RATE = 0.7f;
    private const float WALKING_GAIT = 0.35f;
    private const float STANDING_GAIT = 0.01f;
    private const float HALT_DAMPING = 0.2f;
    private const float HALT_HASTE = 8;

    private static readonly int s_speed = Animator.Hash("Speed");

    private readonly List<ArenaTrainer> m_instancedTrainers = [];

    /// <summary>Walks a person along <paramref name="dir"/> into the place where they stand now.</summary>
    private static IEnumerator<Wait> TrainerMoveRoutine(SceneObject person, Vector3 dir, float delay)
    {
        Vector3 place = person.Transform.Position;
        Animator animator = person.GetInChildren<Animator>()!;
        if (delay > 0)
            yield return Wait.Seconds(delay);

        animator.SetFloat(s_speed, WALKING_GAIT);
        for (float progress = 0; progress < 1;)
        {
            progress += Time.Delta * WALK_IN_RATE;
            if (!person.IsAlive)
                yield break;

            // The walk starts 3 units behind the place and, at 0.7 of the way per second, takes
            // about 1.4 seconds. The clamp keeps the last frame from overshooting.
            person.Transform.Position = Vector3.Lerp(place - WALK_IN_DISTANCE * dir, place, Maths.Clamp01(progress));
            yield return Wait.NextFrame;
        }

        while (animator.GetFloat(s_speed) > STANDING_GAIT)
        {
            // Damping only creeps towards zero, so the loop stops at 0.01 and the line after it
            // sets the exact value.
            animator.SetFloat(s_speed, 0, HALT_DAMPING, Time.Delta * HALT_HASTE);
            yield return Wait.NextFrame;
        }

        animator.SetFloat(s_speed, 0);
    }

    private void CallTrainer()
    {
        ArenaTrainer template = Battle.GuestTemplate ?? Settings.TrainerTemplate;
        ArenaTrainer trainer = template.Copy(m_trainerSpot.Position, Rotations.Yaw(180));
        trainer.Init(Battle);
        m_instancedTrainers.Add(trainer);
        StartRoutine(TrainerMoveRoutine(trainer.SceneObject, -Vector3.UnitZ, BattleIndex == 0 ? FIRST_WALK_IN_DELAY : 0));
    }

    private void DismissTrainer()
    {
        m_instancedTrainers[^1].Despawn();
        m_instancedTrainers.RemoveAt(m_instancedTrainers.Count - 1);
    }
}
