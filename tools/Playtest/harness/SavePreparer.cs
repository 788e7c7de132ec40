namespace Playtest;

/// <summary>Applies a setup's save and parameters. It shares the save manager's order, so it is created next.</summary>
[ExecutionOrder(-9999)]
internal sealed class SavePreparer(TestSetup setup) : Component
{
    protected override void OnCreate()
    {
        setup.Save?.Invoke(KeshLibCore.SaveData);
        var parameters = GameParameterHelper.GetAllGameParameter(KeshLibCore.GameParameters);
        foreach ((string name, object value) in setup.Parameters)
        {
            // The game passes over such an override in silence, which would leave a test proving nothing.
            if (parameters.GetValueOrDefault(name)?.ValueType.IsInstanceOfType(value) != true)
            {
                throw new PlaytestException($"There is no game parameter {name} of type {value.GetType().Name}.");
            }

            KeshLibCore.SaveData.GameParametersOverrides[name] = value;
        }
    }
}
