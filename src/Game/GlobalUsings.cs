// The game's namespaces, shared with every project that builds on it.
global using Data;
global using Data.BalanceTables;
global using Default;
global using Korimbel.Helpers;
global using Korimbel.Localization;
global using PlayerSaveData;
global using SoundAndMusicTools;
global using UI;
global using Korimbel;
global using Korimbel.Analytics;
global using Korimbel.IssueReporter;
global using Korimbel.Platform;
global using Controllers;
global using Game;
global using Default.StaticBlur;
global using Korimbel.TestingGameplay;
global using KorimbelSDK;
