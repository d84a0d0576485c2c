/*
 * Checks by reflection that the attribute-based wiring between senders and receivers is complete.
 * Senders groups the types marked with SendInterfaceAttribute by the interface or base type they
 * are declared for. One test matches these groups against the static members marked as receivers,
 * the other against what is registered after the Hooks startup.
 */
using System.Reflection;
using VexModule.Wirret;
using VexPlatform.AnalyticsBase;

namespace Lumotrail.Tests.Foundation;

public class WiringTests
{
    const BindingFlags Statics = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static;

    /// <summary>
    /// Only the assembly that holds the attribute is scanned, so a sender declared in another one
    /// goes unnoticed here.
    /// </summary>
    static readonly Type[] Types = typeof(SendInterfaceAttribute).Assembly.GetTypes();

    [Fact]
    public void Every_declared_sender_has_a_receiver_and_can_be_made_without_arguments()
    {
        // A receiver is a static property, or a static method with a single parameter; its type is
        // what it accepts. Nullable value types are unwrapped so that they match the declared
        // type.
        var received = Types.SelectMany(type => type.GetMembers(Statics))
            .Where(member => member.IsDefined(typeof(AbstractReceiveInterfaceAttribute)))
            .Select(member => member switch
            {
                PropertyInfo property => property.PropertyType,
                MethodInfo method => Assert.Single(method.GetParameters()).ParameterType,
                _ => throw new InvalidOperationException(member.Name),
            })
            .Select(type => Nullable.GetUnderlyingType(type) ?? type)
            .ToHashSet();

        var senders = Senders();
        // The count is pinned, so adding or removing a declared target type means changing it
        // here.
        Assert.Equal(12, senders.Keys.Count);
        Assert.All(senders, group =>
        {
            Assert.Contains(group.Key, received);
            Assert.All(group.Value, sender =>
            {
                Assert.True(sender.IsAssignableTo(group.Key), sender.Name);
                Assert.NotNull(sender.GetConstructor(Type.EmptyTypes));
            });
        });
    }

    [Fact]
    public void The_composition_root_registers_exactly_the_declared_senders_and_events() => Scenario.Run(Startup.Hooks, static _ =>
    {
        var senders = Senders();
        Assert.Equal(senders[typeof(IAnalyticsSender)].Length, AnalyticsHelper.SenderCount);

        var events = senders[typeof(ActionEventBase)];
        Assert.Equal(17, events.Length);
        // A throwaway instance supplies the key, and the lookup must return exactly that type. Two
        // events sharing a key would therefore fail.
        Assert.All(events, type =>
            Assert.IsType(type, ActionEventManager.GetActionEvent(((ActionEventBase)Activator.CreateInstance(type)!).Key)));
    });

    static Dictionary<Type, Type[]> Senders() => Types
        .Select(type => (type, declared: type.GetCustomAttribute<SendInterfaceAttribute>()))
        .Where(sender => sender.declared is not null)
        .GroupBy(sender => sender.declared!.desiredType, sender => sender.type)
        .ToDictionary(group => group.Key, group => group.ToArray());
}
