// One line for each area of the game, in alphabetical order.
global using TarnTemplate.Patterns.Singleton;
global using TarnTemplate.SO.SingletonSO;
global using Vexlor.CullingSystem;
global using Vexlor.Game.Battle;
global using Vexlor.Game.BattleUI;
global using Vexlor.Game.Data;
global using Vexlor.Game.Events;
global using Vexlor.Game.Foundation;
global using Vexlor.Game.Home;
global using Vexlor.Game.Minigames;
global using Vexlor.Game.Quests;
global using Vexlor.Game.Server;
global using Vexlor.Game.Services;
global using Vexlor.Game.Shop;
global using Vexlor.Game.World;
global using RewardLine = Vexlor.Game.Home.CollectRewardPopup.Item;
global using ZelGuiManager = Zel.ZelGuiManager;
