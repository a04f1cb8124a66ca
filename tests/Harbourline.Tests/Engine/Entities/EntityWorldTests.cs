/*
 * Tests an EntityWorld from outside: its component stores, templates, ray casts and parallel jobs.
 * The first test plays random steps on a world and on a plain dictionary and expects both to
 * agree. The job tests fill the world with Populate and run the Count job, which writes to the
 * components directly but only records new entities, and these appear when the commands are played
 * back.
 */
using CsCheck;
using Harbourline.Engine.Entities;
using Harbourline.Engine.Rendering;

namespace Harbourline.Tests.Engine.Entities;

public class EntityWorldTests
{
    /// <summary>
    /// Twenty full batches and a rest of seven, so that the last batch is a partial one.
    /// </summary>
    private const int Crowd = JobRunner.BatchSize * 20 + 7;

    private readonly EntityWorld _world = new();

    [Fact]
    public void Components_follow_their_entities_through_any_adding_removing_and_destroying() =>
        Gen.Select(Gen.Int[0, 3], Gen.Int[0, 99]).List[0, 200].Sample(steps =>
        {
            var (world, expected) = (new EntityWorld(), new Dictionary<Entity, int>());
            List<Entity> living = [], made = [];
            foreach (var (action, number) in steps)
            {
                // With nobody alive an entity is made whatever the action, since the remainder
                // below would otherwise divide by zero.
                if (action == 0 || living.Count == 0)
                {
                    living.Add(world.CreateEntity());
                    made.Add(living[^1]);
                }

                var entity = living[number % living.Count];
                // The assignment notes the expected value and passes it on. An entity that already
                // has a component gets the new value.
                if (action <= 1)
                    world.AddComponent(entity, expected[entity] = number);
                else if (action == 2)
                    world.RemoveComponent<int>(entity);
                else if (living.Remove(entity))
                    world.DestroyEntity(entity);
                if (action > 1)
                    expected.Remove(entity);
            }

            var store = world.Components<int>();
            // The list of all that were made includes the destroyed ones, so a store that still
            // answered for them would fail here.
            Assert.Equal(expected, made.Where(store.Has).ToDictionary(entity => entity, entity => store[entity]));
            Assert.Equal(expected.Count, store.Count);
            Assert.Equal(living, made.Where(world.Exists));
        });

    [Fact]
    public void An_instance_has_children_of_its_own_that_die_with_it()
    {
        var template = _world.CreateTemplate([new RenderMesh(new Mesh([], []), Material.Default)], Vector3.Zero, radius: 1);
        var (first, second) = (_world.Instantiate(template), _world.Instantiate(template));
        Entity ChildOf(Entity root) => _world.GetBuffer<LinkedEntity>(root)[1].Value;
        var child = ChildOf(first);

        _world.DestroyEntity(first);

        Assert.False(_world.Exists(child));
        Assert.True(_world.Exists(ChildOf(template)));
        Assert.Equal(second, _world.Components<Parent>()[ChildOf(second)].Value);
        // The near side of the sphere is 5 - 1 = 4 away, within 10 but beyond 3. The template and
        // the destroyed instance had the same place, yet only the living instance is hit.
        Assert.Equal(second, _world.CastRay(new(new(0, 0, -5), Vector3.UnitZ), 10));
        Assert.Null(_world.CastRay(new(new(0, 0, -5), Vector3.UnitZ), 3));
    }

    [Fact]
    public void A_parallel_job_visits_each_entity_once_and_its_commands_play_back_in_key_order()
    {
        Populate();

        // Each run raises every count by one and records one new entity per index, numbered index
        // * 3 + run: index 2 gives 6, 7 and 8.
        for (var run = 0; run < 3; run++)
            _world.Jobs.Run<Count, int>(new(_world.Commands));
        Assert.Equal(0, _world.Components<long>().Count);
        _world.Commands.PlayBack();

        Assert.Equal(Enumerable.Repeat(3, Crowd), _world.Components<int>().Values.ToArray());
        // The numbers rise without a gap only if playback sorts by key and keeps the order of the
        // runs within a key.
        Assert.Equal(Enumerable.Range(0, Crowd * 3).Select(number => (long)number), _world.Components<long>().Values.ToArray());
    }

    [Fact]
    public void A_failure_on_any_thread_reaches_the_caller_and_the_next_job_runs()
    {
        Populate();

        // The missing buffer makes Execute throw. Assert.Throws wants this exact type, so the
        // exception must not arrive wrapped in another.
        Assert.Throws<NullReferenceException>(() => _world.Jobs.Run<Count, int>(new(null!)));
        _world.Jobs.Run<Count, int>(new(_world.Commands));
    }

    private void Populate()
    {
        for (var i = 0; i < Crowd; i++)
            _world.AddComponent(_world.CreateEntity(), 0);
    }

    private readonly struct Count(CommandBuffer commands) : IEntityJob<int>
    {
        /// <summary>
        /// Passes on the count from before the increment. The count is a reference into the store,
        /// so the increment stays there.
        /// </summary>
        public void Execute(int index, Entity entity, ref int visits) => commands.CreateEntity(index, index * 3L + visits++);
    }
}
