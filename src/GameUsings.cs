// One line for each area of the game, in alphabetical order.
global using TarnTemplate.Patterns.Singleton;
global using TarnTemplate.SO.SingletonSO;
global using Vexlor.Game.Foundation;
