// One line for each area of the game, in alphabetical order.
